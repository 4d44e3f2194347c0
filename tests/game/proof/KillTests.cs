namespace SteadyHand.GameTests;

public sealed class KillTests : Proof
{
    const string Opening = "ledger open";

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
            string play = kill % 3 == 0 ? "levels 100" : "monkey 36000";
            using var game = Start($"levels 0\nledger\n{play}", preset, seed: kill);
            AssertNothingLost(game.ReadLine);

            // Every other kill comes on the heels of a gain, when there is most to lose.
            if (kill % 2 == 0)
                Note(game.ReadLine() ?? throw new InvalidOperationException(game.Finish().Errors));
            else
                await Task.Delay(random.Next(4000));
            Assert.True(game.Kill(), "The game had ended by itself.");

            // What follows the last line break was cut short.
            Array.ForEach(game.Finish().Output.Split('\n')[..^1], Note);
        }
        AssertNothingLost(new StringReader(Play("levels 0\nledger\nlevels 1", preset)).ReadLine);
    }

    void AssertNothingLost(Func<string?> readLine)
    {
        var before = achieved.ToList();
        achieved.Clear();
        for (string? line; (line = readLine()) != Opening; Note(line))
            Assert.True(line is not null, "The game did not reach the lobby.");
        Assert.All(before, had => Assert.InRange(achieved.GetValueOrDefault(had.Key), had.Value, long.MaxValue));
    }

    void Note(string line)
    {
        if (line.Split(' ') is [var name, var value])
            achieved[name] = long.Parse(value);
    }
}
