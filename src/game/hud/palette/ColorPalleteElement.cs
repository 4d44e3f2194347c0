/*
 * Handles one ink pot: its look, and what a tap on it costs. The pot keeps no flags of its own;
 * whether it needs an ad, is free or is special is read from which of its nodes are active.
 * OnClickElement uses those to choose between picking at once, the tutorial's gift and an ad, and
 * each path ends by telling the Pen whether the colour is special.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Hud;

/// <summary>One pot of ink in the palette. It may cost an ad, and it may hold the special colour.</summary>
public sealed class ColorPalleteElement : BaseUIElement
{
    public Image imgColor = null!;
    public Image imgSpecialColor = null!;
    public Node choosedObj = null!;
    public Node unChoosedObj = null!;
    public Node objVideoReward = null!;
    public Node objVideoRewardFree = null!;
    public Node objSpecialColor = null!;

    bool IsSpecial => objSpecialColor.ActiveSelf;

    public override void Init(IElementController iElementController, int index)
    {
        base.Init(iElementController, index);
        SetStateEnableVideoRewardFree(false);
        imgSpecialColor.Enabled = true;
    }

    public override void SetBeChoose(bool isBeChoose)
    {
        choosedObj.SetActive(isBeChoose);
        unChoosedObj.SetActive(!isBeChoose);
    }

    public void SetActiveState(bool isActive) => Node.SetActive(isActive);

    public void SetColor(Color color) => imgColor.Color = color;

    public void SetStateEnableVideoReward(bool isEnable) => objVideoReward.SetActive(isEnable);

    public void SetStateEnableVideoRewardFree(bool isEnable) => objVideoRewardFree.SetActive(isEnable);

    /// <summary>
    /// Copies the tint from imgColor at this moment, so SetColor has to be called first; a later
    /// SetColor does not reach the glitter.
    /// </summary>
    public void SetEnableSpecialColor(bool isEnable)
    {
        objSpecialColor.SetActive(isEnable);
        if (isEnable)
            imgSpecialColor.Material?.Set(PaletteLayout.GlitterTint, imgColor.Color);
    }

    /// <summary>
    /// Lets other code pick the pot just as a tap would.
    /// </summary>
    public void ClickElement() => OnClickElement();

    public override void OnClickElement()
    {
        // No ad badge, or a badge with the FREE tag, means no cost. A badge alone leads to the
        // tutorial's gift if that is allowed, and otherwise to an ad.
        if (!objVideoReward.ActiveSelf || objVideoRewardFree.ActiveSelf)
            ChooseForFree();
        else if (TutorialManager.AllowShowTutRewardAdsColor())
            OnRewardDone(isByAds: false);
        else
            AskForAd();
    }

    /// <summary>
    /// The FREE tag does not outlast a disabling, but the ad badge does.
    /// </summary>
    protected override void OnDisable() => SetStateEnableVideoRewardFree(false);

    void ChooseForFree()
    {
        base.OnClickElement();
        Pen.instance.SetEnableSpecialColor(IsSpecial);
        // Reads the FREE tag, so it must run before the tags are cleared below.
        if (IsSpecial && objVideoRewardFree.ActiveSelf)
            Pen.instance.UnlockSpecialColorForThisPlayTime();
        if (IsSpecial && RemoteConfig.Instance.isEnableSpecialSelectInNewLogicSpecial == 0)
            LogSpecialColorClickAndPick(special_color_success);
        SetStateEnableVideoReward(false);
        SetStateEnableVideoRewardFree(false);
    }

    void AskForAd()
    {
        string location = IsSpecial ? TrackingLocation.SpecialColorPick : TrackingLocation.RightColorPick;
        VideoAdsClick(location);
        if (IsSpecial)
            LogSpecialColorClickAndPick(special_color_click);
        if (!IsOnline)
            VideoAdsClickNoInternet(location);
        // With no ad ready the colour is given at once; an ad left early gives nothing, and the
        // badge stays.
        Rewards.AfterAdOrAtOnce(location, _ => OnRewardDone(isByAds: true));
    }

    void OnRewardDone(bool isByAds)
    {
        SetStateEnableVideoReward(false);
        base.OnClickElement();
        if (IsSpecial)
        {
            Pen.instance.UnlockSpecialColorForThisPlayTime();
            LogSpecialColorClickAndPick(special_color_success);
            LogOneTimeWithLevel(FTUE_special_color_pick);
            BaseColoringStepAction.isSpecialColorAds |= isByAds;
        }
        else
        {
            LogOneTimeWithLevel(FTUE_right_color_pick);
            // The |= keeps an earlier true, so a later gift from the tutorial does not wipe it.
            BaseColoringStepAction.isRightColorAds |= isByAds;
        }
        Pen.instance.SetEnableSpecialColor(IsSpecial);
    }
}
