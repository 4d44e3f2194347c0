/*
 * Colours one region with the ink its design prescribes, so there is no palette. Entering frames
 * the region with the camera, and a short delay later AppearToGameplay loads the ink, which is
 * what allows UpdateAction to paint. Once the counter reports enough ink the confirm button is
 * offered, and confirming finishes the step directly or after an ad.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>One of the many regions of a big tattoo: the camera closes in, the ink is given, and nothing hurts.</summary>
public sealed class BigTattooColoringStepAction(ColorRegion region) : BaseColoringStepAction(region)
{
    const float FramingSeconds = 0.4f;
    const float PenSpeed = 30;
    const int StepsWithoutAds = 2;

    /// <summary>
    /// Static, as is the flag below it: the ad rhythm runs on from region to region.
    /// </summary>
    public static int amountStepPass;
    static bool isLastTimeShowInter;

    Color targetColor => Region.Color;

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        SatisfactionManager.Instance.SetStateMeasure(false);
        Pen.speedPenDraw = PenSpeed;
        Pen.SwitchPen(PenType.COLOR);
        cameraManager.HandleCamera(GetBoundBySprite());
        // Until this fires isAbleToDraw stays false, so rubbing during the camera move paints
        // nothing.
        After(FramingSeconds, AppearToGameplay);
    }

    public override void UpdateAction()
    {
        if (!isAbleToDraw || !IsRubbing)
            return;
        DragPen();
        Pen.DrawBigTattooColorPen();
        if (!isTreatAsDone && Counter.IsReachAmountColor())
            OfferConfirm();
    }

    /// <summary>After the first few steps, every second confirm may bring an ad.</summary>
    public override void OnClickAtButtonConfirm()
    {
        // Confirms one and two bring no ad, the third may, the fourth does not, the fifth may. The
        // last step before the end is counted but leaves the alternation as it was.
        bool mayShowAd = ++amountStepPass > StepsWithoutAds && !level.isLastStepBeforeDone;
        if (mayShowAd)
            isLastTimeShowInter = !isLastTimeShowInter;
        if (mayShowAd && isLastTimeShowInter)
            Game.CheckShowIntervalInterstitial(TrackingLocation.BigTattoo, true, true, OnDoneAfterAd);
        else
            OnDoneAction();
    }

    public override void OnDoneAction()
    {
        // The base shows the bonus at the pen's position, so the pen is sent away only afterwards.
        base.OnDoneAction();
        Pen.PointToDrawPos();
        ShowColorSprite();
    }

    public override void SkipThisStep()
    {
        // A skipped step may never have loaded its ink, which is what otherwise tints the result.
        resultObject.Color = targetColor;
        ShowColorSprite();
    }

    void AppearToGameplay()
    {
        LoadInk(targetColor);
        Counter.OnUserChooseColor(targetColor);
    }

    void OnDoneAfterAd()
    {
        Log.Info("base done confirm");
        OnDoneAction();
    }
}
