/*
 * Drives the options panel with scripts given to Play and reads the outcome from the printed tree,
 * the log or the stored values. Scripts that work inside the panel begin with Open, whose three
 * taps bring it up. Find types into the search field, Enter replaces a field's text, and Press
 * finds an action and taps it. ValueOf then cuts a field's value out of the last tree in the
 * output, so a script has to print a tree after the change that it wants to check.
 */
namespace SteadyHand.GameTests;

public sealed class OptionsPanelTests : GameTest
{
    const string Tap = "tap btnOpenAdminTool\n";
    const string Open = "until lobby\nwait 2\n" + Tap + Tap + Tap;

    /// <summary>
    /// Goes ahead of the new text to clear the field; being verbatim, each piece reaches the script
    /// as a backslash and a b. A value longer than thirty characters would not be wholly erased.
    /// </summary>
    static readonly string Erase = string.Concat(Enumerable.Repeat(@"\b", 30));

    /// <summary>
    /// Two taps are not enough, but a third still counts after a wait of 20. Once the panel has
    /// been opened and closed with back, two more taps do not reopen it, so the count has started
    /// again.
    /// </summary>
    [Theory]
    [InlineData(Tap + Tap, false)]
    [InlineData(Tap + Tap + "wait 20\n" + Tap, true)]
    [InlineData(Tap + Tap + Tap + "back\n" + Tap + Tap, false)]
    public void EveryThirdTapOpensIt(string taps, bool isOpen) =>
        Assert.Equal(isOpen, Play($"until lobby\nwait 2\n{taps}tree").Contains("Add 10k Coin"));

    [Fact]
    public void AnEntryCodeKeepsOutWhoeverLacksIt()
    {
        Write("services.json", """{ "consoleEntryCode": "4711" }""");
        // The tree is printed between the two codes, so it shows the panel after 1234 alone. The
        // tap on AddCoin then relies on 4711 having let the player in.
        string refused = Play(Open + "tap inputCode\ntype 1234\\n\ntree\ntap inputCode\ntype 4711\\n\ntap AddCoin");
        Assert.DoesNotContain("Add 10k Coin", refused);
    }

    [Fact]
    public void ATuningValueReachesTheGameAndIsGoneAfterARestart()
    {
        // "Change perfect radius" shows the value that the outline step itself works with.
        string changed = Play(Open + Find("perfect") + Enter("perfectLineRadius", "0.875") + "tree");
        Assert.Equal("0.875", ValueOf("perfectRadius", changed));

        string restarted = Play(Open + Find("perfect") + "tree");
        // Neither the entered 0.875 nor its effect on perfectRadius is left: both read 0.35 in the
        // new launch.
        Assert.Equal(("0.35", "0.35"), (ValueOf("perfectLineRadius", restarted), ValueOf("perfectRadius", restarted)));
    }

    [Theory]
    [InlineData("perfectLineRadius", "0.35", "wide", "0,5", "NaN", "-1", "")]
    [InlineData("PercentColorReach", "95", "9.5", "99999999999")]
    [InlineData("penSpeed", "3.5", "0")]
    public void AValueThatWillNotDoIsRefused(string option, string value, params string[] entries)
    {
        // A tree follows each entry, so every refusal is in the output even when the next one
        // takes its place on the screen. ValueOf reads only the last tree, after all the entries.
        string tree = Play(Open + Find(option) + string.Concat(entries.Select(text => Enter(option, text) + "tree\n")));
        Assert.All(entries, text => Assert.Contains($"'{text}' is refused.", tree));
        Assert.Equal(value, ValueOf(option, tree));
    }

    [Fact]
    public void CoinsAndItemsSurviveARestart()
    {
        Play(Open + "tap AddCoin\n" + Press("UnlockAllItem"));
        Play("until lobby");
        Assert.Equal(10_000, StoredInt("keyDataUserCOIN"));
        Assert.All([17, 126, 202], id => Assert.Equal(1, StoredInt($"KeyItemSaved_id_{id}")));
    }

    [Fact]
    public void TheOtherActionsWork()
    {
        string[] switches =
        [
            "ChangeAdsTestState",
            "ChangeFoarm",
            "ChangeProgressionState",
            "SetToggleTempBoard",
            "SetBackgroundOff",
            "SetBackgroundOn",
        ];
        // ShowMrec leads to UI_COLLAPSE_BREAK, so the three taps are needed again after the wait
        // before OpenChooseLevel can be found.
        string tree = Play(
            Open
                + string.Concat(switches.Select(Press))
                + Press("DebugDataLevel")
                + Press("GetFirebaseKey")
                + Find("BeChose")
                + "tap PastelistAllVipLevelBeChose\ntree\n"
                + Press("ShowMrec")
                + "until UI_COLLAPSE_BREAK\nwait 20\n"
                + (Tap + Tap + Tap)
                + Press("OpenChooseLevel")
                + "until UI_CHOOSE_LEVEL"
        );
        // The pasted field can only match the stored token if GetFirebaseKey put it where the
        // paste button takes its text from.
        Assert.Equal(Stored("GAMEMANAGER_KEY_SAVE_INSTALLATION_TOKEN"), ValueOf("listAllVipLevelBeChose", tree));
        Assert.Contains($"Total level available {ProjectCopy.LevelCount}", LastLog());
    }

    /// <summary>
    /// The doubled backslash leaves a backslash and an n for the script, which end the entry; the
    /// real line break after them ends the script line.
    /// </summary>
    static string Enter(string field, string text) => $"tap {field}\ntype {Erase}{text}\\n\n";

    static string Find(string words) => Enter("inputFind", words);

    static string Press(string action) => $"{Find(action)}tap {action}\n";

    /// <summary>A field's label is the line after it, in the last tree that was printed.</summary>
    static string ValueOf(string field, string tree) =>
        tree[tree.LastIndexOf($" {field} [")..].Split('\n')[1].Split('"')[1];
}
