/*
 * Turns command-line options into a run of the game and its outcome into an exit code. AddTo and
 * WithFrameRate attach the options while the commands are built. The public Drive later reads the
 * parsed values into RunOptions and calls the private Drive, which owns the driver, inside
 * ExitCodeOf. Bench uses ExitCodeOf by itself, for commands that don't start a game through Drive.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace SteadyHand.Playtest;

/// <summary>The options that every command shares, and the run of the game that they describe.</summary>
sealed class Setup
{
    readonly Option<string?> data = new("--data") { Description = "The data folder; a temporary one if none" };
    readonly Option<string?> preset = new("--preset") { Description = "Which features are switched on" };
    readonly Option<string?> scene = new("--scene") { Description = "A test scene to run in place of the game" };
    readonly Option<string?> language = new("--language") { Description = "The code of the player's language" };
    readonly Option<int?> level = new("--level")
    {
        Description = "A level to play as soon as the first guest is in, as the collection would",
        HelpName = "ID",
    };
    /// <summary>
    /// Without the option the seed is 0, so runs that leave it out share a seed.
    /// </summary>
    readonly Option<int> seed = new("--seed") { Description = "The same seed and script give the same run" };
    readonly Option<DateTime?> now = new("--now") { Description = "The date and time at the start" };
    readonly Option<int> fps = new("--fps")
    {
        Description = "Frames a second of game time",
        DefaultValueFactory = _ => 60,
        HelpName = "N",
    };
    readonly Option<(int, int)> size = new("--size")
    {
        Description = "The window, as WxH",
        DefaultValueFactory = _ => (540, 960),
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Recursive options may also follow a subcommand's name. The frame rate is left out of the
    /// list, as WithFrameRate gives it only to the commands that ask for it. Drive divides by its
    /// value, so a command that calls Drive needs it.
    /// </summary>
    public void AddTo(RootCommand root)
    {
        preset.AcceptOnlyFromAmong(GameRun.Presets);
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > 1000)
                result.AddError("--fps must be a whole number from 1 to 1000.");
        });
        scene.AcceptOnlyFromAmong([.. TestScenes.ByLabel.Keys]);
        level.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is int id && GameRun.RefuseLevel(id) is { } reason)
                result.AddError(reason);
        });
        language.AcceptOnlyFromAmong([.. Localisation.ReadTable().Select(sheet => sheet.Code)]);
        foreach (var option in (Option[])[data, preset, scene, language, level, seed, size, now])
        {
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>Lets the command step the game at another frame rate than 60.</summary>
    public Command WithFrameRate(Command command)
    {
        command.Add(fps);
        return command;
    }

    /// <summary>Returns the exit code.</summary>
    public int Drive(ParseResult line, Action<Driver> play)
    {
        // A temporary folder is deleted only at the end of a run that succeeds. If the run throws,
        // the delete is skipped and the folder stays for inspection.
        var temporary = line.GetValue(data) is null ? Directory.CreateTempSubdirectory("steady-hand-") : null;
        // The start is read once and then advanced by the game's own clock, so dates follow game
        // time and not the time the run takes. With a start of 12:00:00, 90 seconds of game time
        // give 12:01:30.
        var start = line.GetValue(now) ?? DateTime.Now;
        Driver.FrameSeconds = 1f / line.GetValue(fps);
        var options = new RunOptions(temporary?.FullName ?? line.GetValue(data)!)
        {
            Preset = line.GetValue(preset),
            FirstScene = line.GetValue(scene) is { } label ? TestScenes.ByLabel[label] : BootScene.Build,
            Language = line.GetValue(language),
            Level = line.GetValue(level),
            Seed = line.GetValue(seed),
            WindowSize = line.GetValue(size),
            WallClock = () => start.AddSeconds(Clock.UnscaledTime),
        };
        return ExitCodeOf(() =>
        {
            Drive(options, play);
            temporary?.Delete(recursive: true);
        });
    }

    /// <summary>
    /// Expected failures become their message on standard error and exit code 1. Exceptions of
    /// other types pass through with their stack trace, as they point to a bug.
    /// </summary>
    public static int ExitCodeOf(Action command)
    {
        try
        {
            command();
            return 0;
        }
        catch (Exception failure)
            when (failure is PlaytestFailure or StartupException or DataFolderException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void Drive(RunOptions options, Action<Driver> play)
    {
        // The driver is declared outside the using block because ThrowIfFaulted is called after
        // disposal, once the game has shut down. The picture is taken inside the block, while
        // there is still a screen to capture.
        var driver = new Driver(options);
        using (driver)
        {
            try
            {
                play(driver);
            }
            catch (PlaytestFailure failure)
            {
                string picture = Folders.Data("failure.png");
                driver.Shot(picture);
                throw new PlaytestFailure($"{failure.Message}\nThe screen at that moment: {picture}");
            }
        }
        driver.ThrowIfFaulted();
    }

    /// <summary>
    /// Accepts exactly two whole numbers around a lower-case x, each from 1 to 8192: 540x960 gives
    /// (540, 960), while 540X960, 0x960 and 540x960x2 are refused. The default returned after an
    /// error is not used, since a parse error keeps the command's action from running.
    /// </summary>
    static (int, int) ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height))
            if (width is > 0 and <= 8192 && height is > 0 and <= 8192)
                return (width, height);
        argument.AddError($"'{text}' is not a size like 540x960.");
        return default;
    }
}
