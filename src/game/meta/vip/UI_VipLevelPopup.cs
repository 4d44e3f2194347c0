/*
 * Lets the player unlock a VIP level for coins or for an ad, and play it once unlocked. Each
 * cell's three buttons lead to BuyWithCoins, BuyWithAd or Play, and both purchases mark the level
 * as bought and then go on to Play themselves. The cells must be in allElements before StartLayer
 * runs, since that is where their buttons are wired.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Every VIP design, each to be unlocked for coins or for an ad and then played at will.</summary>
public sealed class UI_VipLevelPopup : AbsUICanvas
{
    public const int Price = 1000;

    public LevelVipElement[] allElements = [];
    public Button btnClose = null!;

    static GameManager Game => GameManager.Instance;

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += Close;
        // The loop variable is new on each pass, so each handler keeps its own cell.
        foreach (var cell in allElements)
        {
            cell.btnBuy.Clicked += () => BuyWithCoins(cell.Id);
            cell.btnWatchAds.Clicked += () => BuyWithAd(cell);
            cell.btnPlay.Clicked += () => Play(cell.Id);
        }
    }

    /// <summary>
    /// Runs at each showing, so levels bought and stars earned since the last one appear.
    /// </summary>
    public override void ShowLayer() => Array.ForEach(allElements, cell => cell.Refresh());

    void BuyWithCoins(int id)
    {
        LogWithLevelName(vip_coin_start, DefaultDataManager.Instance.GetLevelNameById(id));
        // Exactly 1000 coins are enough, while 999 open the popup and leave the level locked. The
        // start event is logged before this check, so it counts failed tries too.
        if (UserProfileController.Instance.Data.coin < Price)
        {
            UICanvasPopup.OpenPopupNotHaveCoin();
            return;
        }
        UserProfileController.Instance.UpdateBaseItem(USER_DATA_BASIC.COIN, -Price, "vip_popup", reward: "play_vip");
        Game.SetBought(id);
        Play(id);
    }

    void BuyWithAd(LevelVipElement cell)
    {
        LogWithLevelName(vip_ads_start, DefaultDataManager.Instance.GetLevelNameById(cell.Id));
        cell.watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.NewVipLevel);

        void OnWatchAdsDone(bool isDone)
        {
            // An ad that was not completed changes nothing: the level stays locked and the popup
            // open.
            if (!isDone)
                return;
            Game.SetBought(cell.Id);
            Play(cell.Id);
        }
    }

    void Play(int id)
    {
        // LoadLevel comes last, so that the level id, the game state and the guest's preview are
        // in place when loading begins.
        Close();
        GameManager.nextIdLevelToPlay = id;
        Game.SetStateWatchedAdsVipLevel();
        Game.UpdateGameplayType();
        RoomManager.Instance.SetPreviewTextureGuest(DesignCard.PictureOf(id));
        Game.LoadLevel("new_vip");
    }
}

public sealed class LevelVipElement(int id) : Component
{
    public Button btnBuy = null!,
        btnWatchAds = null!,
        btnPlay = null!;
    public WatchAdsObject watchAdsObject = null!;
    public Node objLocked = null!,
        objUnlocked = null!;
    public Node[] objStars = [];

    public int Id => id;

    public void Refresh()
    {
        // Exactly one of the two rows is shown, as they occupy the same spot on the card.
        bool isBought = GameManager.Instance.IsBoughtThisVipLevel(id);
        objLocked.SetActive(!isBought);
        objUnlocked.SetActive(isBought);
        DesignCard.ShowStars(objStars, UserProfileController.Instance.GetStarLevelPlayed(id));
    }
}
