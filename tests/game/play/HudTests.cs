/*
 * Tests what surrounds the drawing itself: first-time hints, undo, the revive offer, forced
 * lessons and the back key. Most scripts start with ToThePalette, which plays the outline and
 * stops at the first choice of colour. From there PickRight or PickWrong chooses a colour, and
 * Stroke or Hold puts the needle to the skin. The outcome is read from the last tree, the reported
 * events and the stored values.
 */
namespace SteadyHand.GameTests;

public sealed class HudTests : GameTest
{
    const string ToThePalette = """
        levels 0
        tap btnPlay
        until playing
        play careful until objChoosePallete
        """;

    // A device's first colour step has the right colour in the middle.
    const string PickRight = "wait 1\ntap colorCell1\nwait 1";
    const string PickWrong = "wait 1\ntap colorCell0\nwait 1";
    /// <summary>
    /// A short drag that lets go again, in contrast to Hold.
    /// </summary>
    const string Stroke = "press 0.5 0.5\nmove 0.52 0.5 0.2\nrelease\nwait 0.2";
    /// <summary>
    /// There is no release here, so the needle stays down through the waits that follow until the
    /// script lifts it.
    /// </summary>
    const string Hold = "press 0.5 0.5";
    const string WatchAd = "until btnCloseAd\ntap btnCloseAd\nwait 1";

    [Fact]
    public void ABeginnerIsLedThroughTracingConfirmingPickingAndRubbing()
    {
        string tree = Play(
            $"""
            until lobby
            tap btnPlay
            until objTapToPlay/caption
            play careful until btnConfirm
            until objConfirmTut/caption
            tap btnConfirm
            until objHandPoint/caption
            {PickRight}
            until objInfinity/caption
            {Stroke}
            tree
            """
        );
        // The hint must be gone after a single short stroke.
        Assert.DoesNotContain("in short strokes", tree);
    }

    [Fact]
    public void UndoIsFreeThenCostsCoinsThenAnAd()
    {
        SkipTo(1);
        // One undo is free and 60 coins pay for one more at 50. The 10 left are too few for the
        // third, which therefore opens an ad.
        Store("keyDataUserUNDO_AMOUNT", 1);
        Store("keyDataUserCOIN", 60);
        const string UndoAStroke = $"until objChoosePallete\n{PickWrong}\n{Stroke}\ntap btnUndo";

        // Each round waits for the palette first, since an undo leads back to the choice of
        // colour. Only the third is followed by an ad.
        Play($"{ToThePalette}\n{UndoAStroke}\n{UndoAStroke}\n{UndoAStroke}\n{WatchAd}\nuntil objChoosePallete");

        Assert.Equal(0, StoredInt("keyDataUserUNDO_AMOUNT"));
        Assert.Equal(10, StoredInt("keyDataUserCOIN"));
    }

    [Fact]
    public void AGuestIsRevivedOnceHoweverLongTheAdAndThenWalksOut()
    {
        // The back key must not dismiss the offer, as its button is tapped afterwards. The ad then
        // stays open for 10 before it is closed, and the second hold has to end the level without
        // a new offer.
        string tree = Play(
            $"""
            {ToThePalette}
            {PickRight}
            {Hold}
            until objHurtTut
            until UI_REVIVE
            release
            wait 0.5
            back
            wait 0.5
            tap UI_REVIVE/btnWatchAds
            wait 10
            {WatchAd}
            tap btnUndo
            {PickRight}
            {Hold}
            wait 13
            tree
            """
        );

        Assert.Contains("UI_END_GAME", tree);
        Assert.Single(Events("pa_revive"));
        Assert.Equal(0, StoredInt("keyDataUserCURRENT_LEVEL"));
    }

    [Fact]
    public void AnIgnoredReviveLosesTheLevel()
    {
        // No button of the offer is tapped, so the ending has to come by itself.
        Play($"{ToThePalette}\n{PickRight}\n{Hold}\nuntil UI_REVIVE\nrelease\nuntil ending");
        Assert.Equal(0, StoredInt("keyDataUserCURRENT_LEVEL"));
    }

    [Fact]
    public void TheFirstWrongColourIsUndoneForNothingUnderASpotlight()
    {
        Configure("""{ "isUseHardTut": 1 }""");
        Play(
            $"""
            {ToThePalette}
            {PickWrong}
            {Stroke}
            until UI_HARD_TUT
            {Hold}
            release
            wait 1
            # That tap came too early to count.
            tap UI_HARD_TUT/btnClick
            until objChoosePallete
            """
        );

        // The stock of undos is still 3, so the undo forced by the lesson was not taken from it.
        Assert.Equal(3, StoredInt("keyDataUserUNDO_AMOUNT"));
    }

    [Fact]
    public void TheLobbyForcesAVisitToDecorationAndThenToTheShopOnceEach()
    {
        Configure("""{ "isUseHardTut": 1, "levelStartShowHardTut": 2 }""");
        Play("levels 3");

        // The script only asks for three levels, so these clicks come from the lessons, and each
        // lesson may come only once.
        Assert.Single(Events("decor_btn_click"));
        Assert.Single(Events("shop_btn_click"));
    }

    [Fact]
    public void EscapeOffersToQuitOnlyInTheLobby()
    {
        // The same key is pressed in both places. In the lobby it must open the question, or there
        // would be no "NO" to tap; in the level the closing tree must show no popup.
        string tree = Play(
            "until lobby\nback\nwait 1\ntap \"NO\"\nwait 1\ntap btnPlay\nuntil playing\nwait 1\nback\nwait 1\ntree"
        );
        Assert.DoesNotContain("UI_POPUP", tree);
    }
}
