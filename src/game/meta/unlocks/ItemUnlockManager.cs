namespace SteadyHand.Game.Meta;

/// <summary>The end screen's meter, which every win fills a little towards one tool.</summary>
public sealed class ItemUnlockManager : Component
{
    const string CurrentItemKey = "ItemUnlockManager_CurrentItem";
    const string ProgressKey = "ItemUnlockManager_KeyCurrentProgress";
    const string LastItemKey = "ItemUnlockManager_LastItem";
    const string DayRewardKey = "ItemUnlockManager_KEY_LAST_LEVEL_OF_DAY_BEEN_RECEIVED_REWARD_{0}";
    const int Full = 100;
    const int NoItem = -1;

    public Image imgFiller = null!;
    public Label txtPercent = null!;
    public Node objReward = null!;
    public Image objBoxBG = null!;
    public Node objFbx = null!;

    /// <summary>A feature to announce in place of a tool, once.</summary>
    public Sprite? sprTempProgression;

    Sprite? sprBoxDefault;

    /// <summary>The last win's share, stored with the win, for the end screen to count up.</summary>
    static (int Target, int From, int To)? banked;

    /// <summary>The meter has finished for this showing.</summary>
    public bool isDoneCalculate { get; private set; }

    /// <summary>A VIP fills the meter at once and pays for the tool, except in gacha mode, where VIPs are common.</summary>
    public static bool IsVipGift => GameManager.Instance.IsVipLevel && !GameManager.isEnableGachaMode;

    static RemoteConfig Remote => RemoteConfig.Instance;
    static int Progress => Math.Clamp(Store.GetInt(ProgressKey), 0, Full);

    /// <summary>The last level of a day fills the meter, the first time that it is won.</summary>
    public static int ProcessNewLogicFillUnlockItem(int points)
    {
        string key = string.Format(DayRewardKey, GameManager.lastLevelPlay);
        if (!DefaultDataManager.Instance.IsThisLevelLastLevelOfDay(GameManager.lastLevelPlay) || Store.Has(key))
            return points;
        Store.SetInt(key, 1);
        return Full;
    }

    /// <summary>
    /// Stores a win's share towards the tool, once, as the win's coins are: a quit before the meter counts it up
    /// keeps it. A replay from the end screen earns none.
    /// </summary>
    public static void Bank(bool isReplay)
    {
        banked = null;
        int target = isReplay ? NoItem : ChooseTarget();
        if (target == NoItem)
            return;
        int from = Progress;
        int to = Math.Clamp(from + (IsVipGift ? Full : Remote.PercentGunTattooGainEchTimeWin), 0, Full);
        if (to < Full)
            Store.SetInt(ProgressKey, to);
        else
        {
            Store.SetInt(LastItemKey, target);
            DropTarget();
            UI_Shop.AddItem(target);
        }
        Store.Flush();
        banked = (target, from, to);
    }

    public void OnEndLevel(bool isWin)
    {
        StopAllRoutines();
        SetActiveRewardPanel(false);
        var share = isWin && sprTempProgression is null ? banked : null;
        banked = null;
        int target =
            sprTempProgression is not null ? NoItem
            : share is { } won ? won.Target
            : isWin ? NoItem
            : ChooseTarget();
        isDoneCalculate = target == NoItem && sprTempProgression is null;
        if (isDoneCalculate)
            return;

        SetItemAvatar(
            sprTempProgression ?? (Remote.reEnableItemUnlockNotShowBox == 1 ? IconOf(target) : sprBoxDefault)
        );
        SetActiveRewardPanel(true);
        var (from, to) = share is { } stored ? (stored.From, stored.To) : (Progress, Full);
        ShowPercent(from);
        objFbx.SetActive(isWin);
        isDoneCalculate = !isWin;
        if (isWin)
            ShowProgressPercent(from, to);
    }

    public void OnUserBoughtItem(int idItem)
    {
        imgFiller.Sprite = ResourceManager.Instance.GetItemSpriteIconById(idItem);
        objBoxBG.Node.SetActive(false);
        Node.GetInParent<UI_Endgame>()?.SetWatchedAds();
    }

    public void SetActiveRewardPanel(bool isActive) => objReward.SetActive(isActive);

    /// <summary>The picture fills with colour from the bottom, over its own shadow.</summary>
    public void SetItemAvatar(Sprite? picture)
    {
        imgFiller.Sprite = objBoxBG.Sprite = picture;
        objBoxBG.Node.SetActive(picture is not null);
    }

    public void ShowProgressPercent(int from, int to) => Run(CountUp(from, to));

    protected override void OnCreate() => sprBoxDefault = imgFiller.Sprite;

    static int ChooseTarget()
    {
        var tables = DefaultDataManager.Instance;
        int target = Store.GetInt(CurrentItemKey, NoItem);
        if (tables.IsCurrentVersionGameHasThisItem(target) && !UserProfileController.Instance.IsOwnThisItem(target))
            return target;
        if (target != NoItem)
            DropTarget();
        target = tables.GetNewRandomItemToUnlock(Store.GetInt(LastItemKey));
        if (target != NoItem)
            Store.SetInt(CurrentItemKey, target);
        return target;
    }

    static void DropTarget()
    {
        Store.Delete(CurrentItemKey);
        Store.Delete(ProgressKey);
    }

    /// <summary>
    /// The icons that the meter may show at the end of the next level: its tool's, or while none is chosen, those
    /// it may be chosen among. Reads the store and draws no chance.
    /// </summary>
    public static IEnumerable<Sprite?> IconsItMayShow()
    {
        var tables = DefaultDataManager.Instance;
        int target = Store.GetInt(CurrentItemKey, NoItem);
        return tables.IsCurrentVersionGameHasThisItem(target) && !UserProfileController.Instance.IsOwnThisItem(target)
            ? [IconOf(target)]
            : tables.ItemsThatMayBeWon(Store.GetInt(LastItemKey)).Select(IconOf);
    }

    static Sprite? IconOf(int id) =>
        DefaultDataManager.Instance.GetItemDataById(id) is { shopItemType: ShopItemType.GUN } gun
            ? ResourceManager.Instance.GetHighlightIconByIndex(gun.indexPrefab)
            : ResourceManager.Instance.GetItemSpriteIconById(id);

    IEnumerator<Wait> CountUp(int from, int to)
    {
        ShowPercent(from);
        yield return Wait.Seconds(0.5f);
        Tween.Value(Node, from, to, 1, ShowPercent);
        // The win stored it all.
        int target = Store.GetInt(LastItemKey, NoItem);
        yield return Wait.Seconds(1.2f);

        if (to < Full)
            isDoneCalculate = true;
        else
            Present(target);
    }

    void Present(int target)
    {
        txtPercent.Text = "";
        if (UICanvasController.Instance.ShowLayer(UICanvasKey.UNLOCK_ITEM) is not UI_UnlockItem popup)
        {
            isDoneCalculate = true;
            return;
        }
        if (sprTempProgression is { } feature)
            popup.SetUpImageFeature(feature);
        else
            popup.SetUpItem(target);
        sprTempProgression = null;
        // The next tool is chosen when the next level ends, by the player's level then, not now.
        popup.OnClosePanel = () =>
        {
            ShowPercent(Full);
            isDoneCalculate = true;
        };
        popup.OnUserBoughtItem = OnUserBoughtItem;
    }

    void ShowPercent(float percent)
    {
        imgFiller.FillAmount = percent / Full;
        txtPercent.Text = string.Format(StringHelper.PERCENT_STRING, StringHelper.WholePercent(percent / Full));
    }
}
