/*
 * Runs a paged grid of level designs from which the player can start a level again. StartLayer
 * fixes the page size and wires the buttons and cells, so it must come before ShowLayer, whose
 * ReloadData divides by that size. ShowLayer rebuilds the list of ids, then LoadPage maps the
 * current page onto the cells. A tap on a cell comes back through OnClickIndex, which counts the
 * replay, starts the level and closes the grid.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>The collection: every design that has been played, in pages. A tap plays one again.</summary>
public sealed class UI_ChooseLevel : AbsUICanvas, IElementController
{
    public const int CellsPerPage = 9;

    const int CellsPerPageWithAd = 6;
    const int FunnelStarts = 3;
    const string ReplayCountKey = "ChooseLevel_KEY_SAVE_HOW_MANY_TIME_REPLAY_TATTOO_{0}";
    const string FunnelCountKey = "KEY_SAVE_CLICK_COLLECTION_TO_TRACKING";
    const string PageUnlockedKey = "ChooseLevel_KEY_SAVE_IF_PAGE_LOCK_{0}";

    /// <summary>Lists every level, played or not.</summary>
    public static bool isTestLevel;

    public LevelChooseElement[] allElement = [];
    public Label txtAmountPage = null!,
        txtTotalStars = null!;
    public Button btnPrev = null!,
        btnNext = null!,
        btnClose = null!,
        btnWatchAds = null!;
    public Node objLock = null!,
        objNativeAds = null!,
        objEmpty = null!;
    public WatchAdsObject watchAdsObject = null!;
    public NativeAdHolder nativeAdHolder = null!;

    /// <summary>By <see cref="LevelTypeByGameDesign"/>.</summary>
    public Sprite?[] allIconLevelType = [];

    /// <summary>
    /// Number of cells in use on a page. The two page fields below count from zero, while the label
    /// shows them from one.
    /// </summary>
    int lenght,
        maxPage,
        currentPage;
    List<int> listStarByPage = [];
    List<int> listCachedAllLevelPlayed = [];

    static UserProfileController Player => UserProfileController.Instance;
    static DefaultDataManager Tables => DefaultDataManager.Instance;

    public static int GetTimeReplayTattoo(int id) => Store.GetInt(string.Format(ReplayCountKey, id));

    public static void AddTimeReplayTattoo(int id) => CountUp(string.Format(ReplayCountKey, id));

    public override void StartLayer()
    {
        base.StartLayer();
        btnPrev.Clicked += OnClickPrev;
        btnNext.Clicked += OnClickNext;
        btnClose.Clicked += Close;
        btnWatchAds.Clicked += OnClickWatchAds;

        bool hasAd = RemoteConfig.Instance.isEnableNativeAds == 1;
        lenght = hasAd ? CellsPerPageWithAd : CellsPerPage;
        objNativeAds.SetActive(hasAd);
        if (hasAd)
            nativeAdHolder.UnhideAd();
        else
            nativeAdHolder.HideAd();
        // Cells from lenght on are left without Init; LoadPage switches their parents off instead.
        for (int i = 0; i < lenght; i++)
            allElement[i].Init(this, i);
        listStarByPage = ReadStarList(RemoteConfig.Instance.listStarsByPage);
    }

    public override void ShowLayer()
    {
        // Must come first, as LoadPage clamps to maxPage: a return visit opens the page last
        // shown, or the nearest that still exists.
        ReloadData();
        LoadPage(currentPage);
        LogWithCurrentLevel(catalog_items_show);
    }

    public override void OnLayerOpenDone()
    {
        base.OnLayerOpenDone();
        ScreenOpeningAd.Show(TrackingLocation.ChooseLevel);
    }

    public void OnClickPrev() => LoadPage(currentPage - 1);

    public void OnClickNext() => LoadPage(currentPage + 1);

    public void OnClickIndex(int index)
    {
        int id = allElement[index].id;
        // Counted before the log call, so the logged number includes this replay.
        AddTimeReplayTattoo(id);
        LogCatalogItem(catalog_items_click, $"{id}", $"{GetTimeReplayTattoo(id)}");
        GameManager.Instance.PlayChosenLevel(id);
        if (GetCounterValue(FunnelCountKey) < FunnelStarts)
            LogOneTimeEvent(string.Format(FTUE_game_start_collection_x, CountUp(FunnelCountKey)));
        Close();
    }

    /// <summary>
    /// A saved advert key or enough stars opens a page. A page past the end of the star list gets
    /// the default requirement of 0.
    /// </summary>
    public bool IsThisPageUnlocked(int page) =>
        Store.Has(string.Format(PageUnlockedKey, page))
        || Player.GetTotalStar() >= listStarByPage.ElementAtOrDefault(page);

    public void OnClickWatchAds() => watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.ChooseLevel);

    public void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        Store.SetInt(string.Format(PageUnlockedKey, currentPage), 1);
        LoadPage(currentPage);
    }

    /// <summary>
    /// A bad entry is dropped without leaving a gap, so later numbers move up a page: "10,x,30"
    /// gives [10, 30], and 30 then belongs to page 1.
    /// </summary>
    static List<int> ReadStarList(string text)
    {
        List<int> stars = [];
        foreach (string entry in text.Split(','))
            if (int.TryParse(entry, out int count))
                stars.Add(count);
            else
                Engine.Log.Warning($"The remote listStarsByPage has \"{entry}\" for a number; it is skipped.");
        return stars;
    }

    void ReloadData()
    {
        listCachedAllLevelPlayed =
        [
            .. Tables
                .allAvailableSortData.Select(level => level.idLevel)
                .Where(id => id != GameManager.None && (isTestLevel || Player.IsPlayedThisLevel(id))),
        ];
        // Subtracting one keeps an exactly full page from adding an empty one: with 9 cells, 9
        // levels give 8 / 9 = 0 and 10 levels give 9 / 9 = 1. Max keeps an empty list at page 0.
        maxPage = Math.Max(0, listCachedAllLevelPlayed.Count - 1) / lenght;
        objEmpty.SetActive(listCachedAllLevelPlayed.Count == 0);
        txtTotalStars.Text = $"{Player.GetTotalStar()}";
    }

    void LoadPage(int page)
    {
        currentPage = Math.Clamp(page, 0, maxPage);
        btnPrev.Node.SetActive(currentPage > 0);
        btnNext.Node.SetActive(currentPage < maxPage);
        txtAmountPage.Text = string.Format(StringHelper.PERCENT_NUMBER, currentPage + 1, maxPage + 1);
        objLock.SetActive(false);
        foreach (var (place, cell) in allElement.Index())
        {
            // With 9 cells, page 1 starts at position 9, so place 2 shows position 11.
            int position = currentPage * lenght + place;
            cell.Node.Parent!.SetActive(place < lenght);
            cell.SetActiveState(place < lenght && position < listCachedAllLevelPlayed.Count);
            if (cell.Node.ActiveSelf)
                Fill(cell, listCachedAllLevelPlayed[position]);
        }
    }

    void Fill(LevelChooseElement cell, int id)
    {
        // Gacha mode treats each level as a plain tattoo, which turns the type mark off. The type
        // is also the index into allIconLevelType, so that array must follow the enum's order.
        var type = GameManager.isEnableGachaMode ? LevelTypeByGameDesign.Tattoo : Tables.GetLevelType(id);
        cell.SetUpId(id);
        cell.SetAvatar(DesignCard.PictureOf(id));
        cell.SetActiveType(type != LevelTypeByGameDesign.Tattoo);
        cell.SetType(allIconLevelType[(int)type]);
        cell.SetUnlockState(true);
    }
}
