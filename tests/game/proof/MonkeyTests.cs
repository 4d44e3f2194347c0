namespace SteadyHand.GameTests;

// A class for each preset, because classes run side by side.
public sealed class DefaultMonkeyTests() : MonkeyTests("default", 0, "VipLevel", "BIG_TATTOO");

public sealed class EverythingMonkeyTests() : MonkeyTests("everything", 1, "SMART_ADS_BREAK", "BIG_TATTOO");

public sealed class GachaMonkeyTests() : MonkeyTests("gacha", 2, "GACHA", "VipLevel");

public sealed class BuiltInMonkeyTests() : MonkeyTests(BuiltIn, 3);

/// <param name="sights">What this preset adds to the places that the full run must get to.</param>
public abstract class MonkeyTests(string preset, int index, params string[] sights) : Proof
{
    const int Piercing = 22;

    // A newcomer, then a VIP, a piercing, a redo and past the end of the list.
    static readonly int[] Starts = [1, 18, Piercing, 45, ProjectCopy.LevelCount + 3];

    static readonly string[] Everywhere =
    [
        "SHOP",
        "LUCKY_SPIN",
        "DAILY_REWARD",
        "DECORATE",
        "CHOOSE_LEVEL",
        "SETTING",
        "END_GAME",
        "WearingStepAction",
    ];

    // Left to itself it would as likely wander off into the collection, or ask for a VIP, who wants a tattoo.
    string IntoThePiercing =>
        (preset == "gacha" ? "until btnNormalGuest\ntap btnNormalGuest\n" : "") + "levels 0\ntap btnPlay\n";

    [Fact]
    public void NothingBreaksAndALevelCanStillBePlayed()
    {
        HashSet<string> seen = [];
        foreach (var (run, level) in Starts.Index().Where(start => IsLong || start.Index == index))
        {
            EmptyFolder();
            Serve(preset);
            if (level > 1)
                StartRichAt(level);
            string opening = level == Piercing ? IntoThePiercing : "";
            string output = Play(
                $"{opening}monkey {(IsLong ? 600 : 150)}\nlevels 1",
                seed: index * Starts.Length + run + 1
            );
            seen.UnionWith(output.Split());
        }

        if (IsLong)
            Assert.Empty(Everywhere.Concat(sights).Except(seen));
    }
}
