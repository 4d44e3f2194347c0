/*
 * Kills the running game at awkward moments and checks that the next launch still has what was
 * gained before. The first test compares the ledger printed at each start with the figures noted
 * from the run before it. The others kill the game just after a win, or while it restores its save
 * from the spare copy, and look at the stored keys directly. Random delays have fixed seeds,
 * though where a kill lands still depends on the speed of the machine.
 */
namespace SteadyHand.GameTests;

public sealed class KillTests : Proof
{
    const string Opening = "ledger open";
    const string Pictures = "Guest_*_KeySavePosDoneTattoo_*";

    /// <summary>
    /// The latest figure seen for each name, which the next launch has to match or beat. It carries
    /// over from one kill to the next.
    /// </summary>
    readonly Dictionary<string, long> achieved = [];

    public static TheoryData<string, int> Rounds =>
        IsLong
            ? new()
            {
                { "default", 17 },
                { "everything", 17 },
                { "gacha", 16 },
            }
            : new() { { "default", 3 } };

    [Theory]
    [MemberData(nameof(Rounds))]
    public async Task NothingAchievedIsLost(string preset, int kills)
    {
        StartRichAt(6);
        var random = new Random(1);
        for (int kill = 0; kill < kills; kill++)
        {
            // Kills 0, 3 and 6 interrupt levels, the others a monkey. Against the even and odd
            // rule below, that tries both kinds of play with both kinds of timing.
            string play = kill % 3 == 0 ? "levels 100" : "monkey 36000";
            using var game = Start($"levels 0\nledger\n{play}", preset, seed: kill);
            AssertNothingLost(game.ReadLine);

            // Every other kill comes on the heels of a gain, when there is most to lose.
            if (kill % 2 == 0)
                Note(game.ReadLine() ?? throw new InvalidOperationException(game.Finish().Errors));
            else
                await Task.Delay(random.Next(4000));
            // A game that ended before the kill would make the round prove nothing.
            Assert.True(game.Kill(), "The game had ended by itself.");

            // What follows the last line break was cut short.
            Array.ForEach(game.Finish().Output.Split('\n')[..^1], Note);
        }
        AssertNothingLost(new StringReader(Play("levels 0\nledger\nlevels 1", preset)).ReadLine);
    }

    [Fact]
    public void AKillBetweenTheWinAndTheGuestsExitKeepsThePicture()
    {
        var random = new Random(2);
        // Three guests take turns, and none of them fills her spots in three visits.
        for (int win = 1; win <= (IsLong ? 3 : 2); win++)
        {
            // The marker comes from somewhere on the end screens, before any tap leads the guest out.
            string wait = $"{random.Next(2, 60) / 10.0}";
            using var game = Start($"levels 0\ntap btnPlay\nuntil playing\nplay careful\nwait {wait}\nledger\nwait 60");
            // The ledger is printed only once the wait is over, so its closing line tells that the
            // moment to kill has come. The script's last wait keeps the game alive until then.
            for (string? line; (line = game.ReadLine()) != Opening; )
                if (line is null)
                    Assert.Fail(game.Finish().Errors);
            Assert.True(game.Kill(), "The game had ended by itself.");
            game.Finish();

            Assert.Equal(win, StoredInt(LevelKey));
            var pictures = StoredKeys(Pictures).ConvertAll(key => (string)Stored(key)!);
            Assert.Equal(win, pictures.Count);
            Assert.All(pictures, picture => Assert.StartsWith("iVBORw0KGg", picture));
        }
        Play("levels 0\nwait 1");
        Assert.DoesNotContain("not a readable picture", LastLog());
    }

    [Fact]
    public void AKillDuringARestoreLosesNothing()
    {
        StartRichAt(6);
        Play("levels 1");
        // The spare copy is made as the game starts, so this one holds the picture too.
        Play("levels 0\nwait 1");
        var before = StoredKeys().ToDictionary(key => key, Stored);

        var random = new Random(3);
        for (int kill = 0; kill < (IsLong ? 30 : 6); kill++)
        {
            // With the database and its two side files gone, the next start has only the spare
            // copy to load from.
            foreach (string suffix in (string[])["", "-wal", "-shm"])
                File.Delete(Path.Combine(Data, "settings.db" + suffix));
            using var game = Start("levels 0\nwait 60");
            // Between 0.1 and 1.5 seconds, so that kills fall before, during and after the
            // restore.
            Thread.Sleep(random.Next(100, 1500));
            game.Kill();
            game.Finish();
        }
        Play("levels 0\nwait 1");

        Assert.Contains("the last good copy is restored", string.Join('\n', LogsOfEveryRun()));
        // Keys that are new since the snapshot are allowed; a missing or changed one is not.
        Assert.All(before, had => Assert.Equal(had.Value, Stored(had.Key)));
    }

    IEnumerable<string> LogsOfEveryRun() => Directory.GetFiles(Path.Combine(Data, "logs")).Select(File.ReadAllText);

    /// <summary>
    /// Notes lines up to the marker, which closes the ledger, and compares them with the previous
    /// figures. A name that is no longer printed counts as 0, so a former 30 that vanishes fails.
    /// </summary>
    void AssertNothingLost(Func<string?> readLine)
    {
        var before = achieved.ToList();
        achieved.Clear();
        for (string? line; (line = readLine()) != Opening; Note(line))
            Assert.True(line is not null, "The game did not reach the lobby.");
        Assert.All(before, had => Assert.InRange(achieved.GetValueOrDefault(had.Key), had.Value, long.MaxValue));
    }

    /// <summary>
    /// Takes only lines of exactly two words, and the second must be a whole number. "coins 30"
    /// sets coins to 30, replacing any earlier figure, even a higher one.
    /// </summary>
    void Note(string line)
    {
        if (line.Split(' ') is [var name, var value])
            achieved[name] = long.Parse(value);
    }
}
