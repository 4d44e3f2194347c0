/*
 * Plays levels through the in-game screen and checks what is laid over them: hints, progress bars,
 * the undo price, the guest's anger and the offers that follow. A test passes its remote settings
 * to Start, or to Prepare when it spawns the scene itself, and sets the saved record in the before
 * callback. It then moves the game on with taps, a held press and passing time, and reads the
 * result from Hud, Record, Store or SatisfactionManager. Several tests depend on exact waits, so a
 * changed delay in the game can break them.
 */
namespace SteadyHand.Tests;

public sealed class OverlayTests : LevelTest
{
    /// <summary>
    /// Bare pairs without braces, so that a test can append more, as the spotlight test does with a
    /// leading comma.
    /// </summary>
    const string Undoable = """ "isEnableUndoStep": 1, "UndoByWatchAdsOrBothWay": 0, "AmountCoinToUndo": 50 """;
    const string HurtCount = "KEY_TUTORIAL_MANAGER_HURT_TUT";

    static UI_InGame Hud => Game.ingameUI;
    static DataPlayer Record => UserProfileController.Instance.Data;

    /// <summary>What the hints, the palette and the piercing panel show stands above the native ad under them.</summary>
    [Theory]
    [InlineData("piercing", "txtInstruction", 1080, 1920)]
    [InlineData("piercing", "txtInstruction", 540, 960)]
    [InlineData("colours", "objHandPoint/caption", 1080, 1920)]
    [InlineData("colours", "colorCell0", 720, 960)]
    [InlineData("colours", "objHandPoint/hand", 420, 980)]
    [InlineData("colours", "handPoint/hand", 1080, 1920)]
    [InlineData("line", "objTapToPlay/hand", 540, 960)]
    public void WhatThePlayerReadsStandsAboveTheNativeAd(string step, string target, int width, int height)
    {
        Start(Heart, """ "isEnableNativeAdsAtEndGame": 1 """);
        Display.Fit(width, height);
        var hints = Hud.tutorialManager;
        if (step == "piercing")
        {
            // The level being played is not a piercing, so its panel is switched on and set to a
            // step by hand.
            Hud.objSpecialMode.Node.SetActive(true);
            Hud.objSpecialMode.SelectStep(PIERCING_STEP.Position);
        }
        else if (step == "colours")
        {
            GoToColors();
            hints.objHandPoint.SetActive(true);
            GlobalTutorial.Instance.PointToPosition(Hud.allButtonPallet[0].Node);
        }
        else
            hints.objTapToPlay.SetActive(true);
        Seconds(1);

        // Without an ad on screen the height below would be no limit at all, and the test would
        // prove nothing.
        Assert.True(Hud.nativeAdsHolder.IsShowing);
        // Y grows upwards: the ad's Max.Y is its top edge, and a target's Y is its lower one. With
        // the ad's top at 200, a hint starting at 200 passes and one at 199 fails.
        float adTop = InterfaceProbe.ShownRect(Hud.nativeAdsHolder.Node).Max.Y;
        var shown = InterfaceProbe.Find(target).ToList();
        // A target that is not found would leave the loop empty and the test green.
        Assert.NotEmpty(shown);
        foreach (var node in shown)
        {
            var rect = node.Get<Label>() is { } label ? label.ScreenTextRect : InterfaceProbe.ShownRect(node);
            Assert.True(rect.Y >= adTop, $"{node.Path} reaches down to {rect.Y:0}, into the ad under {adTop:0}.");
        }
    }

    [Fact]
    public void AToolTriedForAnAdIsOwnedAndEquipped()
    {
        Start(
            Heart,
            before: () =>
            {
                Ads.Initialize();
                (Record[USER_DATA_BASIC.CURRENT_LEVEL], Record[USER_DATA_BASIC.CURRENT_USER_LEVEL]) = (9, 10);
            }
        );
        int starter = Record.currentIdItemChoosing;

        Tap("btnTryItem");
        // The close button is tapped after five seconds; in
        // APaidColourComesWithItsAdOrWhenThereIsNone a tap after 1.5 seconds finds btnSkipAd
        // instead, which gives no reward.
        Seconds(5);
        Tap("btnCloseAd");
        Seconds(1);

        Assert.NotEqual(starter, Record.currentIdItemChoosing);
        Assert.True(Player.IsOwnThisItem(Record.currentIdItemChoosing));
        Assert.False(Sees("btnTryItem"));
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    public void TheStepBarShowsOnEveryLevelWhenTheConfigurationAsks(bool isBig, int setting, bool shows)
    {
        Start(Heart, $$"""  "isEnableProcessStep": {{setting}} """, isBig: isBig);
        Assert.Equal(shows, Hud.stepProcessController.Node.IsActive);
    }

    // Each bar reads 100 % only at its goal: the foam bar a rub short of it, the step strip, the tool meter's count.
    [Theory]
    [InlineData("foam", 0.1201f, "99")]
    [InlineData("foam", 0.1199f, "100")]
    [InlineData("foam", 0.3f, "62")]
    [InlineData("step", 0.996f, "99")]
    [InlineData("step", 1f, "100")]
    [InlineData("meter", 0.996f, "99")]
    [InlineData("meter", 0.29f, "29")]
    public void ABarReadsAHundredOnlyOnceItsGoalIsMet(string bar, float reading, string shown)
    {
        Start(Heart);
        switch (bar)
        {
            case "foam":
                // The foam goes down from 0.6 to a goal of 0.12, so a reading of 0.3 is 0.3 / 0.48
                // = 62.5 %, shown as 62. At 0.1201 the share is 99.98 %, which must stay 99;
                // 0.1199 is past the goal and reads 100.
                Hud.UpdateProgressPolishing(RubbingStepAction.Progress(0.6f, reading, 0.12f));
                Assert.Equal(shown, Hud.txtPolishingPercent.Text);
                break;
            case "step":
                Hud.stepProcessController.UpdateProgress(TattooLevelStep.Polishing, reading);
                Assert.Equal(shown, Hud.stepProcessController.txtProcessText.Text);
                break;
            default:
                // As a float 0.29 is stored a hair under its value, so cutting off the exact
                // product would give 28; the row expects 29.
                Assert.Equal(shown, $"{StringHelper.WholePercent(reading)}");
                break;
        }
    }

    // Reached, as here, from the popup that presents it, or by its button, a seen gallery has nothing new to announce.
    [Fact]
    public void TheGallerysNewBadgeGoesOnceTheGalleryHasBeenSeen()
    {
        Start(
            Heart,
            """ "isEnableBigTattooMode": 1, "levelStartShowBigTattoo": 0 """,
            before: () =>
            {
                Record[USER_DATA_BASIC.CURRENT_USER_LEVEL] = 5;
                // The gallery's own introduction would lie over the lobby.
                Store.SetInt("GAMEMANAGER_KEY_SAVE_SHOWED_BIG_TATTOO_TUTORIAL", 1);
            }
        );
        Game.ForceBackToMainMenu();
        Seconds(3);
        var badge = Hud.bigTattooButton.objNew;
        // The badge must be up first, or its absence at the end would say nothing about the visit.
        Assert.True(badge.IsActive);

        UICanvasController.Instance.ShowLayer(UICanvasKey.BIG_TATTOO);
        Seconds(1);
        UICanvasController.Instance.GetLayer<UI_BigTattooChoose>()!.Close();
        Seconds(1);

        Assert.False(badge.IsActive);
    }

    [Fact]
    public void CoinsSpentWhileTheUndoButtonShowsItsPriceAreNotSpentAgain()
    {
        // No undo is left and the 50 coins are exactly the price in Undoable, so the button offers
        // the coin undo.
        Start(
            Heart,
            Undoable,
            before: () => (Record[USER_DATA_BASIC.UNDO_AMOUNT], Record[USER_DATA_BASIC.COIN]) = (0, 50)
        );
        TraceLine();
        Seconds(1);
        Assert.True(Sees("objWatchByCoin"));

        // The coins go while the button still shows its price. The tap has to look at the balance
        // again: 20 does not cover 50, so nothing is taken and the button turns to the ad offer.
        Record[USER_DATA_BASIC.COIN] = 20;
        Tap("btnUndo");

        Assert.Equal(20, Record[USER_DATA_BASIC.COIN]);
        Assert.True(Sees("objWatchAds"));
    }

    [Fact]
    public void OnlyTheFirstWrongColourBringsTheSpotlight()
    {
        Start(Heart, Undoable + """, "isUseHardTut": 1 """);
        GoToColors();
        // The right colour brings no spotlight, the first wrong one does, and the second wrong one
        // no longer does. The order matters, since the last case relies on the one before it.
        foreach (var (isRight, isTaught) in new[] { (true, false), (false, true), (false, false) })
        {
            Pick(isRight);
            Rub(Zigzag().Take(5));
            Seconds(1);
            Assert.Equal(isTaught, Sees("UI_HARD_TUT"));
            // The spotlight is answered by its own button; the other strokes are taken back before
            // the next pick.
            if (isTaught)
                Tap("UI_HARD_TUT/btnClick");
            else
                Undo();
        }
    }

    /// <summary>A piercing's panel shows its own steps; the tattoo's percent bar would stand at 0 all through it.</summary>
    [Theory]
    [InlineData(Heart, true)]
    [InlineData(8, false)]
    public void OnlyATattooShowsThePercentOfItsStep(int level, bool isShown)
    {
        Prepare(""" "isEnableProcessStep": 1 """);
        // CURRENT_LEVEL holds a position in the level table and not a level's id, hence the
        // lookup. It has to be stored before LoadLevel reads it.
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, Tables.GetIndexOfLevel(level));
        Stage.Spawn(PlayScene.Build());
        Seconds(6);
        Game.LoadLevel("home");
        Until(() => LevelManager.Instance.currentBaseLevel?.currentStep is not null);
        Seconds(1);

        Assert.Equal(isShown, Sees("sldProcess"));
    }

    /// <summary>
    /// The needle is checked after 8.5, 11.5 and 13 seconds of one unbroken press. With setting 0
    /// the guest is angry by the second check and the revive offer is up by the third; 1 allows the
    /// anger alone, and 2 neither. The happy bar rules out both even with setting 0.
    /// </summary>
    [Theory]
    [InlineData(""" "DisableFailDuringPlay": 0 """, true, true)]
    [InlineData(""" "DisableFailDuringPlay": 1 """, true, false)]
    [InlineData(""" "DisableFailDuringPlay": 2 """, false, false)]
    [InlineData(""" "DisableFailDuringPlay": 0, "isEnableHappyBar": 1 """, false, false)]
    public void ANeedleHeldDownAngersAndThenDrivesOffAGuestAsFarAsTheSettingsAllow(
        string remote,
        bool angers,
        bool drivesOff
    )
    {
        Start(Heart, remote);
        HoldOnTheDesign(8.5f);
        Assert.False(SatisfactionManager.IsGuestAngry);
        Seconds(3);
        Assert.Equal(angers, SatisfactionManager.IsGuestAngry);
        Assert.False(Sees("UI_REVIVE"));
        Seconds(1.5f);
        Assert.Equal(drivesOff, Sees("UI_REVIVE"));
    }

    [Fact]
    public void ARestartShowsTheMeterEmptyAndThenLetsItFallFromWhereItWas()
    {
        Start(Heart, """ "DisableFailDuringPlay": 1 """);
        HoldOnTheDesign(2);
        var meter = SatisfactionManager.Instance.slider;
        float before = meter.Value;
        // The value has to exceed 1 so that the range checked after the restart, from before - 0.5
        // to before, cannot be met by an empty meter.
        Assert.True(before > 1);

        Game.RestartGame();
        // Read before any frame has passed, the meter is at 0. The following frame puts it back
        // near its old value, from which it falls to 0 within two seconds.
        Assert.Equal(0, meter.Value);
        Frames();
        Assert.InRange(meter.Value, before - 0.5f, before);
        Seconds(2);
        Assert.Equal(0, meter.Value);
    }

    [Fact]
    public void TheReviveOfferWaitsWhileThePlayerIsAway()
    {
        Start(Heart, """ "DisableFailDuringPlay": 0 """);
        HoldOnTheDesign(8.5f);
        // Together with the hold this makes 13 seconds, the point at which the theory above finds
        // the revive offer.
        Seconds(4.5f);
        Assert.True(Sees("UI_REVIVE"));

        Stage.SetFocus(false);
        // The ten seconds away must not count: the offer is still there a second after the return,
        // and gone six seconds later.
        Seconds(10);
        Stage.SetFocus(true);
        Seconds(1);
        Assert.True(Sees("UI_REVIVE"));
        Seconds(6);
        Assert.False(Sees("UI_REVIVE"));
    }

    [Fact]
    public void LosingTheFocusLiftsTheNeedle()
    {
        Start(Heart, """ "DisableFailDuringPlay": 0 """);
        HoldOnTheDesign(5);
        Stage.SetFocus(false);
        Frames();
        Stage.SetFocus(true);
        // The test never releases the press itself. Were the needle still down, these 8 seconds
        // would add to the first 5 and the meter would not be empty.
        Seconds(8);
        Assert.Equal(0, SatisfactionManager.Instance.slider.Value);
    }

    /// <summary>
    /// Four calls against a limit of 3 count 3 hints; a limit of 0 means no limit, so all four are
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 4)]
    public void TheHurtHintStopsAtItsLimitUnlessThereIsNone(int limit, int shown)
    {
        Start(Heart, $""" "counterTimeShowTutAlert": {limit} """);
        for (int i = 0; i < 4; i++)
            TutorialManager.Instance.CheckShowTutorialHurt();
        Assert.Equal(shown, Store.GetInt(HurtCount));
    }

    /// <summary>
    /// An ad watched to its close gives the colour and a skipped one does not. With no ad to be had
    /// the colour is given free, but an ad that fails to show gives nothing.
    /// </summary>
    [Theory]
    [InlineData("fill", "btnCloseAd", true)]
    [InlineData("fill", "btnSkipAd", false)]
    [InlineData("no-fill", null, true)]
    [InlineData("show-fails", null, false)]
    public void APaidColourComesWithItsAdOrWhenThereIsNone(string ads, string? wayOut, bool isChosen)
    {
        // Written before Start, because the ads are initialized in its before callback. The
        // doubled dollar sign keeps single braces as JSON and makes {{ads}} the inserted value.
        Write("services.json", $$"""{ "ads": { "rewarded": "{{ads}}" } }""");
        Start(Heart, before: () => Ads.Initialize());
        GoToColors();
        Hud.SetEnableReward(0, isEnable: true, isTut: false);
        PickSlot(0);
        if (wayOut is not null)
        {
            Seconds(wayOut == "btnCloseAd" ? 5 : 1.5f);
            Tap(wayOut);
        }
        Seconds(1);

        var cell = Hud.allButtonPallet[0];
        // The chosen mark and the ad mark exclude each other: a colour that was not granted still
        // shows its ad mark.
        Assert.Equal((isChosen, !isChosen), (cell.choosedObj.ActiveSelf, cell.objVideoReward.ActiveSelf));
        Assert.Equal(isChosen, BaseColoringStepAction.isRightColorAds);
    }

    /// <summary>
    /// Returns with the press still down, so time that a caller lets pass afterwards adds to the
    /// hold. The seconds count from the press, after the wait for the pen to be ready.
    /// </summary>
    static void HoldOnTheDesign(float seconds)
    {
        GoToColors();
        Pick();
        Until(() => Pen.instance.IsReady);
        Press();
        Seconds(seconds);
    }
}
