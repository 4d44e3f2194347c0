/*
 * Lets the player take a jewel from a tray and decides which one the guest wants.
 * CalculateChoosePierce draws the wanted jewel, may put an ad in front of it and passes its
 * picture to the wish bubble. A press on a free jewel hides the tray and reports the id to the
 * game; a press on a paid one starts the ad instead. The number of draws is kept in the store, so
 * it carries over between levels.
 */
namespace SteadyHand.Game.Hud;

/// <summary>The tray of jewels. Every few draws, the one that the guest asks for costs an ad.</summary>
public sealed class UITakeToolSpecial : Component
{
    public const string KEY_SAVE_TAKE_TOOL_SPECIAL = "PiercingMode_KEY_SAVE_TAKE_TOOL_SPECIAL";

    const float FadeSeconds = 0.3f;

    public readonly List<TakeToolSpecialElement> _listsItemProgress = [];
    public CanvasGroup myCanvasGroup = null!;

    /// <summary>The jewel that the guest asks for.</summary>
    public int targetPiercing { get; private set; }

    public void CalculateChoosePierce()
    {
        int draw = Store.GetInt(KEY_SAVE_TAKE_TOOL_SPECIAL) + 1;
        // With an interval of 3 and a stored 2 on a level that is not VIP, this draw is number 3:
        // it is paid, and deleting the key starts the count over.
        bool isPaid = draw == RemoteConfig.Instance.intervalPiercingRewardAds && !GameManager.Instance.IsVipLevel;
        if (isPaid)
            Store.Delete(KEY_SAVE_TAKE_TOOL_SPECIAL);
        else
            Store.SetInt(KEY_SAVE_TAKE_TOOL_SPECIAL, draw);

        // One number serves as both list position and jewel id. The tray needs at least one cell,
        // since the number is used as an index below.
        targetPiercing = Chance.Range(0, _listsItemProgress.Count);
        LogUtils.Log(
            nameof(UITakeToolSpecial),
            $"The guest asks for jewel{targetPiercing}{(isPaid ? ", behind an ad" : "")}."
        );
        // Goes over all cells, so a badge left from an earlier draw is cleared too.
        foreach (var cell in _listsItemProgress)
            cell.SetModeVideo(isPaid && cell.idMe == targetPiercing);
        UIPiercingSuggest.Instance.ShowSuggestPiercing(_listsItemProgress[targetPiercing].imgIcon.Sprite);
    }

    public void ShowBtSelect()
    {
        Node.SetActive(true);
        myCanvasGroup.FadeTo(1, FadeSeconds);
    }

    public void DragTool()
    {
        // A fade-in that is still running would raise the alpha again after it is set to 0.
        Tween.StopAll(Node);
        myCanvasGroup.Alpha = 0;
        Node.SetActive(false);
    }
}

/// <summary>A jewel in the tray. It answers the press and not the click, so that it can be dragged straight out.</summary>
public sealed class TakeToolSpecialElement(int id, UITakeToolSpecial _father) : Component, IPressHandler
{
    public Image imgIcon = null!;
    public Node imgAds = null!;

    public int idMe => id;

    public void SetModeVideo(bool costsAnAd) => imgAds.SetActive(costsAnAd);

    /// <summary>
    /// Asks the canvas group itself before acting, so a press on a tray that does not allow
    /// interaction is ignored.
    /// </summary>
    public void OnPointerDown(Vector2 position)
    {
        if (CanvasGroup.AllowsInteraction(Node))
            MouseDown();
    }

    public void OnPointerUp(Vector2 position) { }

    void MouseDown()
    {
        AudioAssistant.Shot(NameSound.UI_Touch);
        // The visible badge is itself the record that this jewel still costs an ad.
        if (imgAds.ActiveSelf)
        {
            OnClickWatchAds();
            return;
        }
        _father.DragTool();
        GameManager.Instance.ingameUI.OnChoosePiercing(idMe);
    }

    void OnClickWatchAds()
    {
        const string Location = TrackingLocation.ChoosePiercing;
        TrackingConstants.VideoAdsClick(Location);
        // A missing manager counts as no ad ready: the player gets the popup and the badge stays.
        if (AdsManager.Instance?.IsRewardedAvailable() != true)
        {
            TrackingConstants.VideoAdsShowNotReady(Location);
            UICanvasPopup.OpenPopupYouShouldEnableInternet();
            return;
        }
        TrackingConstants.VideoAdsShowReady(Location);
        TattooAdsManagerInitializer.lastLocation = Location;
        // A completed ad only removes the badge. The player then has to press the jewel again to
        // take it.
        AdsManager.Instance.ShowRewardAds((isPaid, _, _) => SetModeVideo(!isPaid), Location);
    }
}

/// <summary>A jewel to be tapped, for a list outside the level.</summary>
public sealed class ShopSpeialElement(Image imgIcon, Button button) : Component
{
    public int idMe { get; private set; }

    /// <summary>
    /// Meant for one call per cell, since each call adds another click handler.
    /// </summary>
    public void Init(int id, Action action)
    {
        idMe = id;
        button.Clicked += action;
    }

    public void SetImageIcon(Sprite sprite)
    {
        imgIcon.Sprite = sprite;
        imgIcon.SetNativeSize();
    }
}
