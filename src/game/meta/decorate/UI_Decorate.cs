/*
 * Runs the salon shop, where the player previews parts of the room and buys their next level.
 * Prices in allDecorDatas and cards in allDecorElement are matched by index, so both must keep the
 * same order. An upgrade is paid for with a token, coins or an advert, and each way ends in
 * UpgradeAtIndex, which drops previews, raises the level and refreshes the cards. Opening switches
 * decor mode on, and Close undoes that along with the tutorial and the previews.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Sells the next level of the salon's interior, wall and floor, and lets the player try each on first.</summary>
public sealed class UI_Decorate : AbsUICanvas, IDragHandler
{
    const string KEY_SAVE_FIRST_TIME_COME_TO_DECORATE = "KEY_SAVE_FIRST_TIME_COME_TO_DECORATE";
    const string KEY_SAVE_COUNTER_TIME_BUY_DECORATE = "KEY_SAVE_COUNTER_TIME_BUY_DECORATE";
    const int TutorialRow = 1;

    // The eye's outer edge, which keeps the hand's cuff off the card's title.
    static readonly Vector2 EyeEdge = new(0.9f, 0.3f);

    static readonly string[] FirstPurchases =
    [
        FTUE_decor_mode_buy_items_1,
        FTUE_decor_mode_buy_items_2,
        FTUE_decor_mode_buy_items_3,
        FTUE_decor_mode_buy_items_4,
    ];

    /// <summary>Told, at each step of a drag, whether the finger went to the right.</summary>
    public static Action<bool>? OnDraggingDecorate;

    public readonly DecorUpgradeData[] allDecorDatas = [.. JsonHelper.ReadBuiltIn<DecorUpgradeData>("decor-prices")];
    public DecorElement[] allDecorElement = [];
    public WatchAdsObject watchAdsObject = null!;
    public Button btnClose = null!;

    /// <summary>
    /// Remembers which part the advert pays for until OnWatchAdsDone.
    /// </summary>
    int cachedIndex;

    static UserProfileController Player => UserProfileController.Instance;

    public override void StartLayer()
    {
        base.StartLayer();
        foreach (var (index, row) in allDecorElement.Index())
            row.Init(this, index);
        btnClose.Clicked += Close;
        RoomManager.Instance.onStartChangeCamPosAtDecorate += OnChangeCamPos;
    }

    /// <summary>
    /// Undoes the subscription made in StartLayer, and does nothing if the room manager is already
    /// gone.
    /// </summary>
    public override void DestroyLayer() => RoomManager.Instance?.onStartChangeCamPosAtDecorate -= OnChangeCamPos;

    public override void ShowLayer()
    {
        RefreshElements();
        LogOneTimeWithLevel(FTUE_click_decor_mode_show);
        GameManager.Instance.SetStateEnableDecorMode(true);
    }

    public override void OnLayerOpenDone()
    {
        base.OnLayerOpenDone();
        if (Store.Has(KEY_SAVE_FIRST_TIME_COME_TO_DECORATE))
        {
            ScreenOpeningAd.Show(TrackingLocation.Decorate);
            return;
        }
        // The lesson ends on the upgrade button, so it waits for a visit on which the player can pay for one.
        if (RowToTeach() is not { } row)
            return;
        // Saved once there is a row to teach, so a visit without an affordable upgrade leaves the
        // lesson for a later one.
        Store.SetInt(KEY_SAVE_FIRST_TIME_COME_TO_DECORATE, 1);
        // At the eye, from above, not at the card's middle, where the hand would lie over the level and the price.
        GlobalTutorial.Instance?.PointToPosition(allDecorElement[row].objEye, GlobalHandAngle.Down, EyeEdge);
        // Makes the next tap on a preview move the hand on to that card's upgrade button.
        DecorElement.isActiveTut = true;
    }

    public override void Close()
    {
        base.Close();
        EndTutorial();
        GameManager.Instance.SetStateEnableDecorMode(false);
        EventManager.Instance.RemoveAllPreviewDecor();
        // ForgetPreview clears the mark alone. SetBeChoosingToPreview(false) would call
        // PreviewDecorate again, after the previews have been removed.
        Array.ForEach(allDecorElement, row => row.ForgetPreview());
    }

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        // A purely vertical step has no left or right to report.
        if (RemoteConfig.Instance.isEnableNewRoom == 1 && delta.X != 0)
            OnDraggingDecorate?.Invoke(delta.X > 0);
    }

    public void OnClickElementAtIndex(int index)
    {
        EndTutorial();
        var part = allDecorDatas[index];
        // A token goes before coins: with one token, an Interior upgrade leaves the coins
        // untouched. Coins come next, and the advert is for a player who has neither.
        if (HasTokenFor(part))
            Player.UpdateBaseItem(USER_DATA_BASIC.DECOR_INTERIOR, -1);
        else if (CanAfford(part))
            Player.UpdateBaseItem(
                USER_DATA_BASIC.COIN,
                -PriceOf(part),
                TrackingLocation.Decorate,
                reward: $"{part.decorType}"
            );
        else
        {
            cachedIndex = index;
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.Decorate);
            return;
        }
        // A token purchase is logged as "coin" too.
        UpgradeAtIndex(index, "coin");
    }

    public void OnPreviewAtIndex(int index)
    {
        // Every card is told, so that the one being previewed releases its part before the new
        // preview starts. With card 0 in preview, a tap on card 2 releases 0 and marks 2; a second
        // tap on 2 unmarks it.
        foreach (var (other, row) in allDecorElement.Index())
            row.SetBeChoosingToPreview(other == index);
        var type = allDecorDatas[index].decorType;
        EventManager.Instance.PreviewDecorate(type);
        LogWithCurrentUserLevelAndType(building_btn_click, $"{type}");
        LogOneTimeEvent(FTUE_click_building_v2);
    }

    /// <summary>
    /// Sends the same event that started the preview, which is how a preview is ended as well.
    /// </summary>
    public void ReleasePreview(int index) => EventManager.Instance.PreviewDecorate(allDecorDatas[index].decorType);

    static int LevelOf(DecorUpgradeData part) => Player.GetLevelDecorate(part.decorType);

    /// <summary>
    /// Price of going from the current level to the next, so it must not be asked for a part that
    /// is at its highest level.
    /// </summary>
    static int PriceOf(DecorUpgradeData part) => part.priceByLevel[LevelOf(part)];

    static bool CanAfford(DecorUpgradeData part) => Player.Data.coin >= PriceOf(part);

    /// <summary>
    /// The level check comes first because PriceOf has no entry to read past the last level.
    /// </summary>
    static bool CanUpgrade(DecorUpgradeData part) =>
        !part.IsOutOfLevel(LevelOf(part)) && (HasTokenFor(part) || CanAfford(part));

    static bool HasTokenFor(DecorUpgradeData part) =>
        part.decorType == DecorType.Interior && Player.Data.decorInteriorAmount > 0;

    static void EndTutorial()
    {
        DecorElement.isActiveTut = false;
        GlobalTutorial.Instance?.ForceDisableHandPoint();
    }

    /// <summary>The usual row when the player can upgrade it, or else the first that they can.</summary>
    int? RowToTeach()
    {
        if (CanUpgrade(allDecorDatas[TutorialRow]))
            return TutorialRow;
        // FindIndex gives -1 when no part can be upgraded, which becomes null here.
        int first = Array.FindIndex(allDecorDatas, CanUpgrade);
        return first < 0 ? null : first;
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        LogOneTimeWithLevel(FTUE_decor_mode_buy_items_rewardads);
        UpgradeAtIndex(cachedIndex, "watchAds");
    }

    void UpgradeAtIndex(int index, string way)
    {
        var part = allDecorDatas[index];
        LogOneTimeEvent(FTUE_building_success_v2);
        LogSuccessUpgradeDecor(building_success, $"{part.decorType}", way);
        // The count less one is the array index: the first purchase logs entry 0, and from the
        // fifth on there is no entry and no event.
        if (FirstPurchases.ElementAtOrDefault(CountUp(KEY_SAVE_COUNTER_TIME_BUY_DECORATE) - 1) is { } milestone)
            LogOneTimeWithLevel(milestone);

        // A preview released after the upgrade would start one of the level after it.
        Array.ForEach(allDecorElement, row => row.SetBeChoosingToPreview(false));
        // LevelOf reads the stored level, so the price and state shown change with the refresh
        // that follows.
        Player.SetLevelDecorate(part.decorType, LevelOf(part) + 1);
        AudioAssistant.Shot(NameSound.STARS);
        RefreshElements();
        allDecorElement[index].Cheer();
    }

    void RefreshElements()
    {
        foreach (var (part, row) in allDecorDatas.Zip(allDecorElement))
        {
            bool isMax = part.IsOutOfLevel(LevelOf(part));
            bool isFree = !isMax && HasTokenFor(part);
            // With four prices, level 0 fills the bar to 1/5 and level 4 fills it completely.
            row.SetCurrentLevel(LevelOf(part), part.priceByLevel.Length);
            row.SetStateMaxUpgrade(isMax);
            // There is no next price to show.
            if (isMax)
                continue;
            row.SetUpPriceToUpgrade(PriceOf(part));
            // Must follow the price, since a free upgrade replaces that text with "Free". Likewise
            // SetStateMaxUpgrade hides the marks that SetStateAvailableUpgrade then sets.
            row.SetFreeState(isFree);
            row.SetStateAvailableUpgrade(isFree || CanAfford(part));
        }
    }

    void OnChangeCamPos(bool isChanging)
    {
        // Leaving is blocked while the camera moves, by the button and by the back action alike,
        // and so is input on the first card.
        btnClose.Interactable = isAllowBack = !isChanging;
        allDecorElement[0].SetInteractable(!isChanging);
    }
}
