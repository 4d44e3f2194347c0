/*
 * Lists the big tattoos as one cell each and starts the one the player picks. StartLayer builds
 * the cells once, in the order of allBigTattooLevelData, and ShowLayer brings them up to date at
 * each showing. A tap reaches OnClickIndex with the cell's index, which leads to its level data.
 * From there a tattoo opens the finished popup, loads at once, or first goes through an ad that
 * reports to OnWatchAdsDone.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

/// <summary>The gallery of big tattoos, which are worked on over as many visits as the player likes.</summary>
public sealed class UI_BigTattooChoose : AbsUICanvas, IElementController
{
    const float TutorialDelay = 0.8f;

    /// <summary>Asks for the spotlight on the first tattoo at the next showing.</summary>
    public static bool isShowTut;

    public Func<int, BigTattooChooseElement> bigTattooColoringStepActionPrefab = null!;
    public Node parentElements = null!,
        objLockWhileTut = null!,
        rectAudioAds = null!;
    public WatchAdsObject watchAdsObject = null!;
    public CanvasGroup objPopupUnlocked = null!;
    public Image imgAvatarPass = null!;
    public Button btnClosePopup = null!,
        btnClose = null!;

    readonly List<BigTattooChooseElement> listAllBigTattoo = [];
    /// <summary>
    /// Keeps the id of the last tapped tattoo, because the ad callback brings only a success flag.
    /// </summary>
    int cachedId;

    public UI_BigTattooChoose() => displayType = PopupDisplayType.Fade;

    static LevelSortData[] allBigLevel => DefaultDataManager.Instance.allBigTattooLevelData;
    /// <summary>
    /// While the remote switch is off, a requested spotlight is neither shown nor forgotten, as
    /// OnLayerOpenDone clears the flag only when this is true.
    /// </summary>
    static bool IsTutorialDue => RemoteConfig.Instance.isUseHardTut == 1 && isShowTut;

    /// <summary>
    /// The way to get the tattoo picks the test: for an ad it is the stored claim, for a level it
    /// is unlockAtLevel, read as a day. A null lookup result matches no pattern and counts as
    /// locked.
    /// </summary>
    public static bool IsThisTattooUnlocked(int id) =>
        DefaultDataManager.Instance.GetBigTattooLevelDataById(id) switch
        {
            { wayToGetTattoo: WayToGetTattoo.FREE } => true,
            { wayToGetTattoo: WayToGetTattoo.WATCH_ADS } => BigTattooManager.IsThisTattooWatchedAdsToClaim(id),
            { wayToGetTattoo: WayToGetTattoo.UNLOCK_AFTER_LEVEL, unlockAtLevel: var day } =>
                UserProfileController.Instance.IsUnlockedAtThisDay(day),
            _ => false,
        };

    /// <summary>
    /// Leaves the lock to its callers: OnClickIndex has tested it, and OnWatchAdsDone has just
    /// stored the claim. The flag goes first, so that whatever the switch and the load set off
    /// already sees a big tattoo level.
    /// </summary>
    public static void LoadLevelById(int id)
    {
        GameManager.isBigTattooLevel = true;
        GameManager.Instance.SwitchToDesign(id);
        GameManager.Instance.LoadLevel("select");
        RoomManager.Instance.ChangeGuestTattooPos();
        BigTattooManager.SetThisLevelLastLevelPlayed(id);
        LogOneTimeWithLevel(FTUE_big_tattoo_play_games);
    }

    public override void StartLayer()
    {
        base.StartLayer();
        foreach (var (index, level) in allBigLevel.Index())
        {
            var cell = bigTattooColoringStepActionPrefab(index);
            parentElements.Add(cell.Node);
            cell.Init(this, index);
            cell.SetUpId(level.idLevel);
            cell.txtName.Translate(level.levelName);
            listAllBigTattoo.Add(cell);
        }
        btnClose.Clicked += Close;
        btnClosePopup.Clicked += () => objPopupUnlocked.SetActive(false, isHaveAnim: true);
    }

    public override void ShowLayer()
    {
        LogWithCurrentLevel(gallery_items_show);
        LogOneTimeWithLevel(FTUE_big_tattoo_show_list_items);
        BigTattooButton.MarkVisited();
        objPopupUnlocked.SetActive(false);
        foreach (var (cell, level) in listAllBigTattoo.Zip(allBigLevel))
            Refresh(cell, level);
        if (IsTutorialDue)
            Run(CheckShowTut());
        if (RemoteConfig.Instance.isEnableLogicShowAudioAds == 1)
        {
            // The head-up layer's corner lies over the first frame here.
            AudioAdsManager.LendPlace(rectAudioAds);
            AudioAdsManager.Instance.ShowAds(TrackingLocation.BigTattoo);
        }
    }

    public override void BeforeHideLayer()
    {
        base.BeforeHideLayer();
        if (RemoteConfig.Instance.isEnableLogicShowAudioAds == 1)
            AudioAdsManager.LendPlace(null);
    }

    public override void OnLayerOpenDone()
    {
        base.OnLayerOpenDone();
        // On a spotlight showing the flag is still set here, which keeps the opening ad away; it
        // is cleared only now, so the next showing is an ordinary one.
        if (IsTutorialDue)
            isShowTut = false;
        else
            ScreenOpeningAd.Show(TrackingLocation.BigTattoo);
    }

    public void OnClickIndex(int index)
    {
        LogOneTimeWithLevel(FTUE_big_tattoo_click_play_items);
        var way = allBigLevel[index].wayToGetTattoo;
        int id = cachedId = allBigLevel[index].idLevel;
        // Passed is tested before unlocked, since a finished tattoo can be unlocked too and would
        // then be loaded instead of opening the popup.
        if (BigTattooManager.IsThisTattooPassed(id))
        {
            imgAvatarPass.Sprite = DesignCard.PictureOf(id);
            objPopupUnlocked.SetActive(true, isHaveAnim: true);
            LogClick("REPLAY", 100);
        }
        else if (IsThisTattooUnlocked(id))
        {
            LogClick(
                way switch
                {
                    WayToGetTattoo.FREE => "FREE",
                    WayToGetTattoo.WATCH_ADS => "ADS_FREE",
                    _ => "UNLOCK_AFTER_LV_FREE",
                },
                listAllBigTattoo[index].percentReachRounded
            );
            LoadLevelById(id);
            Close();
        }
        else if (way == WayToGetTattoo.WATCH_ADS)
        {
            LogClick("ADS", 0);
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.BigTattoo);
        }
        else if (way == WayToGetTattoo.UNLOCK_AFTER_LEVEL)
            LogClick("UNLOCK_AFTER_LV", 0);

        void LogClick(string type, int percent) => LogGalleryItem(gallery_items_click, $"{id}", type, $"{percent}");
    }

    /// <summary>
    /// The claim is stored before the load, so the tattoo counts as unlocked from here on. An ad
    /// that was not completed changes nothing and leaves the gallery open.
    /// </summary>
    public void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        BigTattooManager.SetThisTattooWatchedAdsToClaim(cachedId);
        LoadLevelById(cachedId);
        Close();
    }

    static void Refresh(BigTattooChooseElement cell, LevelSortData level)
    {
        int id = level.idLevel;
        bool isOpen = IsThisTattooUnlocked(id);
        bool isPassed = isOpen && BigTattooManager.IsThisTattooPassed(id);
        // An unclaimed ad tattoo has isOpen false and needsAd true, so its cell gets the unlocked
        // state together with the ad state; one locked by its day gets neither.
        bool needsAd = !isOpen && level.wayToGetTattoo == WayToGetTattoo.WATCH_ADS;
        var progress = isOpen ? BigTattooProgress.Of(id) : default;
        cell.SetUnlockedState(isOpen || needsAd);
        cell.SetStateWatchAdsToClaimTattoo(needsAd);
        cell.SetUpStateProgress(progress.Reached, progress.Total);
        cell.SetPassedState(isPassed);
        cell.SetTextLevelUnlock(
            level.wayToGetTattoo == WayToGetTattoo.UNLOCK_AFTER_LEVEL
                ? Translation.OfKey(
                    nameof(StringHelper.DAY_FORMAT_HOMEBASE),
                    StringHelper.DAY_FORMAT_HOMEBASE,
                    level.unlockAtLevel
                )
                : ""
        );
        // The cached texture shows unfinished work only; once the tattoo is passed it is deleted.
        if (isPassed)
            BigTattooManager.DeleteCachedTexture(id);
        else if (isOpen && BigTattooManager.IsHaveTextureCached(id))
            cell.SetProcessTexture(BigTattooManager.GetCachedTexture2D(id));
    }

    IEnumerator<Wait> CheckShowTut()
    {
        // The former value is put back instead of true, so a screen that had going back forbidden
        // stays that way.
        bool couldGoBack = isAllowBack;
        isAllowBack = false;
        objLockWhileTut.SetActive(true);
        yield return Wait.Seconds(TutorialDelay);
        objLockWhileTut.SetActive(false);
        isAllowBack = couldGoBack;
        // The point is read after the wait, from where the cell stands then. With no cells there
        // is no spotlight.
        if (listAllBigTattoo is [var first, ..])
            UIHardTutPopup.EnableHighlightAtHere(
                first.Node.ScreenPoint(),
                () => OnClickIndex(0),
                HardTutHighlightSize.Normal
            );
    }
}
