/*
 * Trades watched ads for the tools of the combo that the player lacks, and pays coins for those
 * already owned. ShowLayer decides which cards to show and fixes totalMoney, so it must run before
 * ClaimItem pays it out. A press on the ad button claims at once if the stored count is already
 * enough, and otherwise plays an ad whose end adds one to the count or claims the set.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>A bundle of tools for a few ads, which need not be watched in one visit.</summary>
public sealed class UIComboTool : AbsUICanvas
{
    const string KEY_SAVE_AMOUNT_ADS_WATCHED = "UIComboTool_amountAdsWatchToClaimComboTool";
    const int CoinsForOwnedTool = 200;

    internal readonly Node[] allItemCard = new Node[3];
    internal readonly Image[] allItemImage = new Image[3];
    internal Node objMoney = null!;
    internal Node objBoard = null!;
    internal Node objReward = null!;
    internal Label txtAmountMoneyGift = null!;
    internal Label txtAmountAdsWatched = null!;
    internal Button btnWatchAds = null!;
    internal Button btnClose = null!;
    internal Button btnTakeCombo = null!;
    internal WatchAdsObject watchAdsObject = null!;

    /// <summary>
    /// Fixed while the dialog opens. Counting again after ClaimItem has unlocked the tools would
    /// pay coins for the ones just given.
    /// </summary>
    int totalMoney;

    static UserProfileController Player => UserProfileController.Instance;
    static List<int> Tools => DefaultDataManager.Instance.allItemComboTool;
    static int AdsWatched => Store.GetInt(KEY_SAVE_AMOUNT_ADS_WATCHED);
    /// <summary>
    /// Comes from remote config, so it can fall below a count already stored. That is why the tests
    /// use &gt;= and the button has a CLAIM state.
    /// </summary>
    static int AdsNeeded => RemoteConfig.Instance.amountAdsWatchToClaimComboTool;

    public override void StartLayer()
    {
        base.StartLayer();
        btnWatchAds.Clicked += OnClickWatchAds;
        btnClose.Clicked += Close;
        // Just closes, because ClaimItem has given everything before this button comes into view.
        btnTakeCombo.Clicked += Close;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        // A card shows for a listed tool that the player lacks. The index is tested against
        // Tools.Count first, so a list shorter than three hides the spare cards and is not read
        // past its end.
        for (int i = 0; i < allItemImage.Length; i++)
            if (allItemCard[i].SetActive(i < Tools.Count && !Player.IsOwnThisItem(Tools[i])).ActiveSelf)
                allItemImage[i].Sprite = ResourceManager.Instance.GetItemSpriteIconById(Tools[i]);
        // With one of three tools owned this is 200 * 1 = 200. Take keeps the count to the tools
        // that have a card.
        totalMoney = CoinsForOwnedTool * Tools.Take(allItemImage.Length).Count(Player.IsOwnThisItem);
        objMoney.SetActive(totalMoney > 0);
        txtAmountMoneyGift.Text = $"{totalMoney}";
        objBoard.SetActive(true);
        objReward.SetActive(false);
        RefreshAmount();
        LogWithCurrentLevel(combo_tools_show_popup);
    }

    public override void Close()
    {
        base.Close();
        LogWithCurrentLevel(combo_tools_close_popup);
    }

    void OnClickWatchAds()
    {
        LogWithCurrentLevel(combo_tools_buy_click);
        if (AdsWatched >= AdsNeeded)
            ClaimItem();
        else
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.ComboTool);
    }

    void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        // The last ad claims without being stored: with 3 needed and 2 stored, 2 + 1 reaches 3.
        if (AdsWatched + 1 >= AdsNeeded)
        {
            ClaimItem();
            return;
        }
        Store.SetInt(KEY_SAVE_AMOUNT_ADS_WATCHED, AdsWatched + 1);
        Store.Flush();
        RefreshAmount();
    }

    void RefreshAmount()
    {
        if (AdsWatched < AdsNeeded)
            txtAmountAdsWatched.Text = string.Format(StringHelper.PERCENT_NUMBER, AdsWatched, AdsNeeded);
        else
            txtAmountAdsWatched.Translate("CLAIM");
    }

    void ClaimItem()
    {
        if (totalMoney > 0)
            Player.UpdateBaseItem(USER_DATA_BASIC.COIN, totalMoney);
        // Goes through the whole list, including any tool beyond the three that have cards.
        foreach (int id in Tools.Where(id => !Player.IsOwnThisItem(id)))
            Player.UnlockItem(id);
        objBoard.SetActive(false);
        objReward.SetActive(true).Scaled(0).ScaleTo(1, Duration).Eased(Ease.OutBack);
        AudioAssistant.Shot(NameSound.WOW);
        LogWithCurrentLevel(combo_tools_buy_success);
    }
}
