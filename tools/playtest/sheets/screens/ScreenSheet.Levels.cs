/*
 * Has the bot play levels from start to end, pausing at chosen points for pictures, then opens the
 * ending screens directly with made-up results. A played tour goes through Start, then PlayUntil
 * for each halt, then Finish, and returns to the lobby. Between halts the level stays as the bot
 * left it, so the order of stops follows the order of play. Hints and panels that belong to the
 * head-up layer are switched off by hand, because Clear hides only the layers above it.
 */
namespace SteadyHand.Playtest;

// A tattoo and a piercing, really played, and the ways in which a level can end.
sealed partial class ScreenSheet
{
    const int PlainDesign = 2;
    const int BigDesign = 106;
    const int GiftItem = 10;

    void TourTattoo()
    {
        Start(PlainDesign);
        Stop("line");
        var hints = Hud.tutorialManager;
        hints.CheckClosePointer();
        ShowHint("hint-line", hints.objTapToPlay);
        ShowHint("hint-hurt", hints.objHurtTut);
        Visit("settings-in-level", UICanvasKey.SETTING);
        // Switched on by hand around the visit, so that its back button is there to be tapped.
        Hud.canvasBigTattooGameplay.SetActive(true);
        Visit("back-to-room", () => driver.Tap("btnBackHomeBigTattoo"));
        Hud.canvasBigTattooGameplay.SetActive(false);
        Visit("revive", UICanvasKey.REVIVE, 3);
        // The revive screen would otherwise stay open over the level that the bot has to play
        // next.
        Clear();

        PlayUntil("colorCell0", "palette");
        ShowHint("hint-pick", hints.objHandPoint);
        Hud.specialChooseController.Init();
        Visit("special-colours", () => Hud.specialChooseController.SetStateActive(true));
        Hud.specialChooseController.SetStateActive(false);
        Clear();
        Hud.ShowNewSpecialColorBoardChoose();
        Hud.newSpecialChooseController.OnClickIndex(1);
        Stop("special-colours-tray");
        Hud.newSpecialChooseController.SetStateActive(false);
        // The bot goes on from the palette, so each target named here must come later in the level
        // than the one before.
        PlayUntil("btnConfirm", "coloured");
        ShowHint("hint-rub", hints.objInfinity);
        ShowHint("hint-confirm", hints.objConfirmTut);
        PlayUntil("objProcessPolishing", "polish");
        Finish();
        // The first page of the ending may not offer this button; Finish has already given it five
        // seconds to appear.
        if (Targets.Tappable("btnContinue") is not null)
        {
            Stop("ending-marks", 5);
            driver.Tap("btnContinue");
        }
        // Each poll clears at most one obstacle, and a poll that cleared something does not end
        // the wait. Only one that finds nothing in the way and the button visible does.
        driver.Until(
            () =>
                !interruptions.DismissOne()
                && !driver.TryTap("objFreeClaim")
                && Targets.IsVisible("UI_END_GAME/btnNext"),
            "the ending"
        );
        Stop("ending");
        GoToLobby();
    }

    void TourPiercing()
    {
        // The native ad stands under the instructions while the level is played.
        var (lobbyAd, playAd) = (Remote.isEnableNativeAds, Remote.isEnableNativeAdsAtEndGame);
        Remote.isEnableNativeAds = Remote.isEnableNativeAdsAtEndGame = 1;
        var levels = Tables.allAvailableSortData.Select(level => level.idLevel);
        // Takes the last piercing in the tables' order, and throws if they hold none.
        Start(levels.Last(id => ResourceManager.Instance.GetLevelMode(id) == LevelMode.Piercing));
        Stop("piercing", 3);

        // The bot is held up at each new instruction, for its picture.
        var instruction = Hud.objSpecialMode.txtInstruction;
        // Holds the opening instruction from the start, as the stop above has pictured it. The
        // first new text makes the count 2, so its picture is piercing-2.
        HashSet<string> read = [instruction.English];
        var frame = driver.Frame;
        // Wraps the driver's own frame step, which still runs first. The text is added to the set
        // before the stop, so the same instruction cannot halt the bot twice.
        driver.Frame = () =>
        {
            frame();
            if (InterfaceProbe.IsVisible(instruction.Node) && read.Add(instruction.English))
                Stop($"piercing-{read.Count}");
        };
        Finish();
        // Left in place, the wrapper would go on adding piercing stops during the later tours.
        driver.Frame = frame;
        (Remote.isEnableNativeAds, Remote.isEnableNativeAdsAtEndGame) = (lobbyAd, playAd);
        GoToLobby();
    }

    void TourEndings()
    {
        Hud.SetActiveCanvasLobby(false);
        Visit("catalogue-theme", UICanvasKey.CHOOSE_TATTOO_BEFORE_PLAY);
        // Each name is that of the page the tap on btnNext leads to, not of the page where the
        // choice is made.
        foreach (string step in (string[])["shape", "line"])
        {
            driver.Tap("choice1");
            Tap("btnNext", $"catalogue-{step}");
        }

        Visit("new-item", () => ((UI_UnlockItem)Screens.ShowLayer(UICanvasKey.UNLOCK_ITEM)!).SetUpItem(GiftItem), 4);
        Screens.GetLayer<UI_UnlockItem>()!.ShowNewItem();
        Stop("new-item-claimed", 0.5f);
        // Passing the full number of stars that the box requires shows it as filled in one go.
        Visit("mystery-box", () => UI_MysteryBox.Show(newStars: MysteryBoxManager.CurrentBox.starRequire), 3);
        VisitDay("tomorrow-tattoos", UICanvasKey.NEW_UNLOCK_ITEM, day => !BringsLineColor(day + 1));

        // A day's designs are announced in place of its line colour, unless the colour is listed first.
        Tables.GetAllProcessUnlockDataAtDay(Tables.AllLineColorData.Max(color => color.unlockAtDay))?.Reverse();
        VisitDay("tomorrow-line", UICanvasKey.NEW_UNLOCK_ITEM, day => BringsLineColor(day + 1));
        VisitDay("day-complete", UICanvasKey.DAY_COMPLETE, Tables.IsHaveContentItemUnlockAtThisDay);
        Visit("ending-lost", () => UI_Endgame.OpenEndGame(false, 0), 6);
        // The design is set as the current one and marked as passed before the big ending opens,
        // and the gallery visited after it shows a finished picture.
        GameManager.nextIdLevelToPlay = BigDesign;
        BigTattooManager.SetThisTattooPassed(BigDesign);
        Visit("ending-big", () => UI_Endgame_BigTattoo.Open(true));
        Visit("gallery-finished", UICanvasKey.BIG_TATTOO);
        Tap("bigTattoo1", "gallery-picture");
        Visit("ending-big-lost", () => UI_Endgame_BigTattoo.Open(false));
    }

    static bool BringsLineColor(int day) =>
        Tables.GetFirstDataOfDay(day).processUnlockType == ProcessUnlockType.LineColor;

    /// <summary>Opens a screen on the first day that gives it something to show.</summary>
    void VisitDay(string name, UICanvasKey key, Func<int, bool> isRightDay)
    {
        int today = Player.Data.currentLevelReach;
        var levels = Enumerable.Range(0, Tables.allAvailableSortData.Count);
        // The search goes by position in the sorted levels, turned into a day for the test. If no
        // day fits, the result is 0 and the screen opens on the first level.
        int level = levels.FirstOrDefault(index => isRightDay(Tables.GetDayByIndexLevel(index)));
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, level);
        Visit(name, key, 3);
        // The player's level is put back once the picture is taken, though the screen itself stays
        // open until the next visit.
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, today);
    }

    void Start(int design)
    {
        Clear();
        Game.SwitchToDesign(design);
        Game.LoadLevel("home");
        // Loading goes on after the call returns, so wait for play to begin before letting the
        // picture settle.
        driver.Until(() => Driver.State == GameState.Playing, "the level to start");
        driver.Wait(SettleSeconds);
    }

    void ShowHint(string name, Node hint)
    {
        Hud.tutorialManager.HideAll();
        // A hint that appears after a delay could miss its picture; one without the component is
        // left as it is.
        hint.Get<ShowObjectAfterTime>()?.delayTime = 0;
        Visit(name, () => hint.SetActive(true));
        hint.SetActive(false);
    }

    void PlayUntil(string target, string name)
    {
        // Stops playing once the target is reached, leaving the level open for the stops that
        // follow.
        new Bot(driver, Manner.Careful).PlayLevel(target);
        Stop(name);
    }

    void Finish()
    {
        new Bot(driver, Manner.Careful).PlayLevel();
        driver.Until(() => Screens.GetLayer(UICanvasKey.END_GAME) is { IsLayerOpenDone: true }, "the ending");
        // Not every ending has this button, so running out of time here is no failure and callers
        // check for it again.
        driver.TryUntil(() => Targets.Tappable("btnContinue") is not null, 5);
    }
}
