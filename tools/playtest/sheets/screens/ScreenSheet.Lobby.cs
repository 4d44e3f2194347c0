/*
 * Gives the player a history of played levels, then walks through the survey, the lobby and the
 * screens reached from it. TourBoot has to run first: it waits for the catalogue, fills in the
 * profile and turns off the ad breaks that would cover later stops. Most screens are layers that
 * the next Visit clears away, but banners and panels in the head-up layer are not, so TourLobby
 * switches those off itself. ReadEveryItem works inside the shop that TourFeatures has left open.
 */
namespace SteadyHand.Playtest;

// From the launch to the lobby, and what opens from there.
sealed partial class ScreenSheet
{
    const int LevelsPlayed = 12;
    const int Savings = 1250;
    const int ShopTabs = 4;

    void TourBoot()
    {
        // Startup dialogs are dismissed one a poll, and the wait ends only when none is left and
        // the assets are in. A manager that does not exist yet counts as not loaded.
        driver.Until(
            () => !interruptions.DismissOne() && ResourceManager.Instance?.isLoadedAllAsset == true,
            "the catalogue"
        );
        // No settling time, because the loading screen may be gone a moment later.
        Stop("loading", 0);
        // The second argument runs 3, 2, 1 and round again: index 0 gives 3, index 2 gives 1,
        // index 3 gives 3. The history thus holds every result.
        foreach (var (index, level) in Tables.allAvailableSortData.Take(LevelsPlayed).Index())
            Player.SetPlayedLevel(level.idLevel, 3 - index % 3);
        // Levels count from 0 here, so with indexes 0 to 11 played, 12 is the next one to play.
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, LevelsPlayed);
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_USER_LEVEL, LevelsPlayed + 1);
        Player.UpdateBaseItem(USER_DATA_BASIC.COIN, Savings);

        // Breaks have stops of their own, and would only cover the others.
        Remote.levelStartShowAds = Remote.levelStartShowAdsAtEndGame = int.MaxValue;
        Remote.isEnableMRECPopupAds = Remote.isEnableCollapseBanner = 0;
        driver.Until(() => Driver.State is not null, "the salon");
        GoToLobby();

        Remote.LevelSortData = Remote.LevelSortDataGenreTwo = File.ReadAllText(
            Folders.Content("tables/levels/order.json")
        );
        // The survey is spawned straight onto the stage, not as a layer, so Clear leaves it
        // standing between the visits below.
        var survey = Stage.Spawn(UISurveyLayout.Build()).Require<UISurvey>();
        // Lifted to the loading overlay's order, so that the lobby does not cover it.
        survey.Node.Require<Canvas>().SortingOrder = OverlayOrder.Loading;
        survey.StartSurvey();
        foreach (var question in Enum.GetValues<UISurvey.SurveyTask>())
            Visit($"survey-{(int)question + 1}", () => survey.SwitchTab(question));
        // Nothing else would take it down, and it would lie over every later stop.
        survey.Node.Destroy();
    }

    void TourLobby()
    {
        Visit("lobby", Hud.RefreshButton);
        Visit("lobby-cover-up", Hud.EnableBannerRedo);
        Hud.objBannerRedo.SetActive(false);
        var vip = Hud.Node.Require<UIVipGuest>();
        Visit("lobby-vip", () => vip.OnRequestVipLevel(Tables.allVipLevel[0]));
        vip.SetOpenVipPanel(false);
        Visit(
            "lobby-every-button",
            () =>
            {
                // Shown all at once, whatever the player has unlocked, to find labels that collide
                // or spill in the fullest lobby.
                Button[] features =
                [
                    Hud.btnAchievement,
                    Hud.btnBigLevelTattoo,
                    Hud.btnCollection,
                    Hud.btnGoToShop,
                    Hud.btnDailyReward,
                    Hud.btnLuckySpin,
                    Hud.btnDecorate,
                    Hud.btnGachaSwitchBackToVip,
                ];
                // Done inside the visit, after Clear, so that the lobby is pictured as these lines
                // leave it.
                Array.ForEach(features, feature => feature.Node.SetActive(true));
                Hud.EnableBannerPiercing();
                Game.RequestVipTattoo();
                Hud.Node.Find("imgTattooIcon")!.Require<Image>().Sprite = DesignCard.PictureOf(PlainDesign);
            }
        );
        Hud.objBannerPiercing.SetActive(false);
        Hud.Node.Find("objSecondTattoo")!.SetActive(false);
        Hud.RefreshButton();
        Visit("spotlight", Hud.RequestShowTutGoToShop);

        Hud.SetActiveCanvasLobby(false);
        Visit("pick-design", () => Hud.chooseTattooAndPositionController.Open(Tables.GetLevelPackData(1), null));
        driver.Tap("choice1");
        Tap("btnNext", "pick-spot");
        // The panel is part of the head-up layer, which Clear keeps, so it has to be hidden here.
        Hud.chooseTattooAndPositionController.objPanel.SetActive(false);
        // Turns a list such as "4,7,9" into three numbers. An empty or non-numeric entry throws.
        Tables.allMainLevelCustomMode = [.. Remote.listAllMainLevelCustomMode.Split(',').Select(int.Parse)];
        Tables.allSideLevelCustomMode = [.. Remote.listAllSideLevelCustomMode.Split(',').Select(int.Parse)];
        Tables.RandomTemporaryTattooCustom();
        // Reads what the draw on the line above has left, so that draw must come first and yield
        // at least one level.
        GameManager.nextIdLevelToPlay = Tables.allTemporaryMainLevelCustomMode[0];
        GameManager.nextIDSideLevelToPlay = Tables.GetRandomIdCustomSideTattoo();
        Visit("custom-design", () => Hud.chooseTattooCustomModeController.SetActive(true), 3);
        Hud.chooseTattooCustomModeController.SetActive(false);
        // Undoes the side tattoo set for the picture, both the pending level and the guest's
        // preview, before the lobby returns.
        GameManager.nextIDSideLevelToPlay = GameManager.None;
        RoomManager.Instance.SetPreviewSideTattooGuest(null);
        Hud.SetActiveCanvasLobby(true);
    }

    void TourFeatures()
    {
        Visit("settings", UICanvasKey.SETTING);
        Visit("languages", UICanvasKey.LOCALIZE);
        Visit("rating", UICanvasKey.RATE_N_FEEDBACK, 3);
        // A low rating is what leads from btnRate to the feedback page.
        driver.Tap("btnStar2");
        Tap("btnRate", "feedback");

        Visit("combo", UICanvasKey.COMBO_TOOL);
        Remote.isUseHardTut = 1;
        Visit("shop-first-visit", UICanvasKey.SHOP, 2);
        // The combo offer may open over the shop. A poll that closes it does not count, so the
        // wait ends only with the offer gone and the hint showing.
        driver.Until(
            () => !driver.TryTap("UI_COMBO_TOOL/btnClose") && Targets.IsVisible("UI_HARD_TUT"),
            "the shop's hint"
        );
        Stop("shop-hint");
        Remote.isUseHardTut = 0;
        // Opened afresh with the first-visit hint turned off, so that the tabs can be tapped
        // freely.
        Visit("shop-1", UICanvasKey.SHOP);
        // Tabs count from 0 and names from 1: the visit above is shop-1, and btnTab1 to btnTab3
        // give shop-2 to shop-4.
        for (int tab = 1; tab < ShopTabs; tab++)
            Tap($"btnTab{tab}", $"shop-{tab + 1}");
        ReadEveryItem();

        Visit("tickets", UICanvasKey.DAILY_REWARD);
        // The amount is a change, not a new total: a player with 3 tickets gets -3 and is left
        // with none.
        Player.UpdateBaseItem(USER_DATA_BASIC.DAILY_TICKET, -Player.GetBaseItem(USER_DATA_BASIC.DAILY_TICKET));
        Visit("tickets-spent", UICanvasKey.DAILY_REWARD);
        Visit("wheel", UICanvasKey.LUCKY_SPIN);
        driver.Tap("btnSpin");
        // Which button appears depends on what the wheel lands on, so either one means it has
        // stopped.
        driver.Until(() => Targets.IsVisible("btnSpinByAds") || Targets.IsVisible("btnClaim"), "the wheel to stop");
        Stop("wheel-spun");
        var wheel = Screens.GetLayer<UILuckySpin>()!;
        // Presents a chosen prize on the wheel still open, so this picture does not depend on the
        // spin.
        wheel.Run(wheel.Present(new RewardContent(MysteryRewardType.GUN, GiftItem), wheel.Node));
        Stop("wheel-prize", 2);
        Visit("collection", UICanvasKey.CHOOSE_LEVEL);
        Tap("btnNext", "collection-page-2");
        Visit("awards", UICanvasKey.DECOR_ROOM_ACHIEVEMENT);
        Visit("decorate", UICanvasKey.DECORATE, 2);
        Tap("Wall/btnPreview", "decorate-upgrade");
        Screens.GetLayer(UICanvasKey.DECORATE)!.Close();
        Visit("gallery-opens", UICanvasKey.BIG_TATTOO_UNLOCK, 3);
        Visit("gallery", UICanvasKey.BIG_TATTOO);
        Visit("vip-tattoos", UICanvasKey.VIP_POPUP_CHOOSE);
        Visit("gacha", UICanvasKey.GACHA, 2);
        Visit("new-colour", UICanvasKey.ASK_TO_UNLOCK_COLOR);
    }

    /// <summary>Each item's name and terms are read; one of each way to get an item is pictured.</summary>
    void ReadEveryItem()
    {
        HashSet<WhereToUnlock> pictured = [];
        var shop = Screens.GetLayer<UI_Shop>()!;
        for (int tab = 0; tab < ShopTabs; tab++)
        {
            driver.TryTap($"btnTab{tab}");
            // The list is complete before the first click, so a click that changes the shop's tree
            // cannot disturb the loop.
            foreach (
                var cell in shop
                    .Node.Tree()
                    .Where(node => node.IsActive)
                    .Select(node => node.Get<ShopElement>())
                    .OfType<ShopElement>()
                    .ToList()
            )
            {
                cell.btnOnClick.OnClick();
                driver.Wait(0.2f);
                var way = Tables.GetItemDataById(cell.id).whereToUnlock;
                // Add is true only for the first item of each way. That stop reads the labels too,
                // so no item goes unread.
                if (pictured.Add(way))
                    Stop($"shop-{way}".ToLowerInvariant());
                else
                    ReadLabels($"shop item {cell.id}");
            }
        }
    }
}
