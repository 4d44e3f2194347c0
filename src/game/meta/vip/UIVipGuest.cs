namespace SteadyHand.Game.Meta;

/// <summary>The lobby's offer of a VIP level, and the count that makes the first VIP free.</summary>
public sealed class UIVipGuest(Button btnPlay) : Component
{
    // 0 until the free VIP is taken, 1 while its sure epic guest is still to be drawn, and more after that.
    const string FreeCounterKey = "UIVipGuest_KEY_SAVE_VIP_GUEST_FIRST_TIME_FREE";

    public Node objVip = null!,
        objBonusItem = null!,
        bannerVip = null!,
        objWatchAds = null!;

    /// <summary>What the lobby shows for any other guest.</summary>
    public Node? objNormalPlay;
    public Image imgIconItem = null!;
    public Label txtAmountMoneyGift = null!;
    public Button btnSkip = null!;

    bool isActivatingVip;

    public static bool IsAllowFree() =>
        RemoteConfig.Instance.isEnableFreeVipFirstTime == 1 && Store.GetInt(FreeCounterKey) == 0;

    public static bool IsAllowRollVipGuest() => Store.GetInt(FreeCounterKey) == 1;

    public static void TriggerCounterFree() => TrackingConstants.CountUp(FreeCounterKey);

    public void OnRequestVipLevel(VipLevelData record)
    {
        SetOpenVipPanel(true);
        SetAmountGiftCoin(record.amountCoinGift);
        if (objBonusItem.SetActive(record.idItemGift != -1).ActiveSelf)
            SetImageItem(ResourceManager.Instance.GetItemSpriteIconById(record.idItemGift));
    }

    public void SetOpenVipPanel(bool isOpen)
    {
        isActivatingVip = isOpen;

        // A gacha VIP has been chosen and paid for already, so there is nothing to offer.
        bool isOffer = isOpen && !GameManager.isEnableGachaMode;
        objVip.SetActive(isOffer);
        bannerVip.SetActive(isOffer);
        btnSkip.Node.SetActive(isOffer);
        objWatchAds.SetActive(isOffer && !IsAllowFree());
        objNormalPlay?.SetActive(!isOffer);
        btnPlay.SetTone(
            isOffer ? Tone.Vip
            : isOpen ? Tone.Reward
            : Tone.Go
        );
    }

    public void SetAmountGiftCoin(int amount) =>
        txtAmountMoneyGift.Text = string.Format(StringHelper.PLUS_NUMBER, amount);

    public void SetImageItem(Sprite? picture) => imgIconItem.Sprite = picture;

    public void OnClickSkip()
    {
        GameManager.Instance.SkipVipLevel();
        SetOpenVipPanel(false);
        TrackingConstants.LogOneTimeEvent(TrackingConstants.FTUE_skip_vip_level);
        TrackingConstants.LogActionAtVipLevel("skip");
    }

    protected override void OnCreate() => btnSkip.Clicked += OnClickSkip;

    protected override void OnStart()
    {
        GameManager.Instance.onRequestVipLevel += OnRequestVipLevel;
        GameManager.Instance.onGameComplete += OnGameComplete;
        GameManager.Instance.onGameForceQuitToMainMenu += Withdraw;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.onRequestVipLevel -= OnRequestVipLevel;
        game.onGameComplete -= OnGameComplete;
        game.onGameForceQuitToMainMenu -= Withdraw;
    }

    void OnGameComplete(bool isWin, int stars) => Withdraw();

    void Withdraw()
    {
        if (isActivatingVip)
            SetOpenVipPanel(false);
    }
}
