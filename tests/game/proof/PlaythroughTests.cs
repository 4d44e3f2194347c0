/*
 * Plays levels in order, as a player would, and checks the stored level counters afterwards. One
 * class runs beyond the end of the level list, the other plays the opening levels under various
 * presets and service failures, which are written to files before the launch.
 */
namespace SteadyHand.GameTests;

public sealed class WholeListTests : Proof
{
    [Fact]
    public void PlayGoesOnPastTheEndOfTheList()
    {
        const int Levels = 125;
        // The short run starts at level 124 and plays two levels, the full run starts at 1 and
        // plays 125.
        int first = IsLong ? 1 : Levels - 1;
        if (first > 1)
            StartRichAt(first);

        Play($"levels {Levels - first + 1}");
        Play("levels 1");

        // This key holds the level to be played next: after level 126, which the second launch
        // plays, it is 127.
        Assert.Equal(Levels + 2, StoredInt("keyDataUserCURRENT_USER_LEVEL"));
    }
}

public sealed class PlaythroughTests : Proof
{
    static int Levels => IsLong ? 15 : 2;

    // The short cut leaves failing ads to AdTests, and the default preset to nearly every other test.
    public static TheoryData<string, string> Worlds =>
        IsLong
            ? new()
            {
                { "default", "{}" },
                { "gacha", "{}" },
                { "everything", "{}" },
                { BuiltIn, "{}" },
                { "everything", AdTests.EveryFormat("no-fill") },
                { "everything", AdTests.EveryFormat("show-fails") },
                { "gacha", AdTests.EveryFormat("no-fill") },
                { "gacha", AdTests.EveryFormat("show-fails") },
                { "everything", """{ "analyticsStarts": false }""" },
            }
            : new() { { "gacha", "{}" }, { BuiltIn, """{ "analyticsStarts": false }""" } };

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TheFirstLevelsArePlayedThrough(string preset, string services)
    {
        Serve(preset);
        Write("services.json", services);

        Play($"levels {Levels}");

        Assert.Equal(Levels, StoredInt(LevelKey));
    }
}
