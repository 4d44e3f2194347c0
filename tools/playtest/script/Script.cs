/*
 * Runs a playtest from text: Run reads the script a line at a time, and Perform matches the line's
 * words against patterns and hands the work to the driver, a player such as Bot or Monkey, the
 * ledger or Targets. Lines run in order on one driver, so each starts from whatever the line
 * before it left behind. The helpers at the end turn words into conditions, points and sizes, and
 * refuse bad numbers with the same PlaytestFailure that an unknown command gives.
 */
namespace SteadyHand.Playtest;

/// <summary>A command to a line; a line that begins with # is a remark. The README lists the commands.</summary>
static class Script
{
    public static void Run(Driver driver, TextReader script)
    {
        // The count also rises on blank lines and remarks, which keeps it equal to the line's
        // place in the script.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..])
                continue;
            try
            {
                Perform(driver, line);
                // Asked after every command, so that a fault is reported against the line that was
                // running.
                driver.ThrowIfFaulted();
            }
            catch (Exception failure) when (failure is PlaytestFailure or IOException or UnauthorizedAccessException)
            {
                // Only the message is carried over, and other exception types pass through without
                // a line number.
                throw new PlaytestFailure($"line {number}, '{line}': {failure.Message}");
            }
        }
    }

    // csharpier-ignore
    static void Perform(Driver driver, string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line, not joined from the words, so repeated spaces inside a name or a
        // quoted text survive.
        string rest = line[words[0].Length..].Trim();
        switch (words)
        {
            case ["wait", var seconds]: driver.Wait(Number(seconds)); break;
            case ["until", _, ..]: driver.Until(Condition(rest), rest); break;
            case ["tap", _, ..]: driver.Tap(rest); break;
            case ["mash", _, ..]: driver.Mash(rest); break;
            case ["press", var x, var y]: driver.Press(Point(x, y)); break;
            case ["move", var x, var y, var seconds]: driver.Move(Point(x, y), Number(seconds)); break;
            case ["release"]: driver.Release(); break;
            case ["back"]: driver.Back(); break;
            case ["type", _, ..]: driver.Type(rest.Replace(@"\b", "\b").Replace(@"\n", "\n")); break;
            case ["focus", "on" or "off"]: driver.Focus(rest == "on"); break;
            case ["play", "careful" or "sloppy" or "rough"]: new Bot(driver, Enum.Parse<Manner>(rest, true)).PlayLevel(); break;
            // The target here is a single word: one with a space in it makes too many words and
            // ends in the default case.
            case ["play", ("careful" or "sloppy" or "rough") and var manner, "until", var target]: new Bot(driver, Enum.Parse<Manner>(manner, true)).PlayLevel(target); break;
            case ["levels", var count]: new Regular(driver).PlayLevels((int)Number(count)); break;
            case ["monkey", var seconds]: new Monkey(driver).Play(Number(seconds)); break;
            case ["translated"]: PlaytestFailure.ThrowIfAny(driver.Untranslated.Faults); break;
            case ["resize", var width, var height]: driver.Resize(Pixels(width), Pixels(height)); break;
            case ["ledger"]: new Ledger(Console.Out).Follow(driver); break;
            case ["tree"]: Targets.PrintTree(Console.Out); break;
            case ["spots"]: Targets.PrintSpots(Console.Out); break;
            case ["shot", _, ..]: driver.Shot(rest); break;
            default: throw new PlaytestFailure("no such command, or the wrong arguments for it");
        }
    }

    /// <summary>
    /// Returns a question, not an answer, because the driver has to ask it again as the game moves
    /// on. Any word but these three is looked up as a target.
    /// </summary>
    static Func<bool> Condition(string what) =>
        what switch
        {
            "lobby" => () => Driver.State == GameState.Lobby && GameManager.nextLevelToPlay != GameManager.None,
            "playing" => () => Driver.State == GameState.Playing,
            "ending" => () => Driver.State == GameState.Ending,
            _ => () => Targets.Visible(what).Any(Targets.HasSettled),
        };

    static Vector2 Point(string x, string y) => Driver.InWindow(Number(x), Number(y));

    /// <summary>
    /// Fractions are cut off and the range is enforced: 640.7 gives 640, 0 gives 1 and 9000 gives
    /// 8192.
    /// </summary>
    static int Pixels(string word) => (int)Math.Clamp(Number(word), 1, 8192);

    /// <summary>
    /// NaN and infinity can parse as floats, so they are refused separately.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, out float number) && float.IsFinite(number)
            ? number
            : throw new PlaytestFailure($"'{word}' is not a number");
}
