/*
 * Runs the countdown shown when a guest is about to leave. ShowLayer dresses the popup and starts
 * CountDown, which ends in one of two ways: a watched ad closes the popup and play goes on, while
 * giving up or running out of time completes the game as lost. Close stops the countdown on every
 * path.
 */
namespace SteadyHand.Game.Hud;

/// <summary>One chance to calm a guest who has had enough, before the level is lost.</summary>
public sealed class UI_Revive : AbsUICanvas
{
    const float CountDownTime = 5;
    const float SkipShownBelow = 3;
    const float LastWordSeconds = 0.5f;

    public Label txtCountdown = null!;
    public Image imgFillDown = null!;
    public Button btnWatchAds = null!;
    public Button btnSkip = null!;
    public WatchAdsObject watchAdsObject = null!;
    public Node objMale = null!;
    public Node objFemale = null!;
    public MoodFace face = null!;

    Routine? countdown;

    /// <summary>
    /// Clicks are hooked here and not in ShowLayer, which would add another set of handlers at each
    /// showing.
    /// </summary>
    public override void StartLayer()
    {
        base.StartLayer();
        btnWatchAds.Clicked += OnClickWatchAds;
        btnSkip.Clicked += OnClickSkip;

        // A popup about a missing ad would cover the countdown.
        watchAdsObject.showTextPopup = true;
    }

    public override void ShowLayer()
    {
        var game = GameManager.Instance;
        TrackingConstants.LogGameFail(game.GetLastPlayTime);
        GameplayCameraManager.Instance.SetStateResultCamera(true);
        btnSkip.Node.SetActive(false);
        countdown = Run(CountDown());
        objFemale.SetActive(game.CurrentGuestGender == GuestGender.Female);
        // Any gender but Female gets the shirt, so exactly one of the two pictures shows.
        objMale.SetActive(game.CurrentGuestGender != GuestGender.Female);
        face.Wear(ResourceManager.Instance.GetEmojiSkeletonDataAssetCurrent(), GuestSatisfyState.Angry);
        TrackingConstants.LogWithScreenNameNUIName(
            TrackingConstants.pa_revive,
            StringHelper.UI_NAME_GAMEPLAY,
            "revive"
        );
    }

    /// <summary>Merely closing would be a revive for nothing.</summary>
    public override void ProcessBackButton()
    {
        if (btnSkip.CanInteract)
            OnClickSkip();
    }

    public override void Close()
    {
        // Is null if the popup is closed before it was ever shown.
        countdown?.Stop();
        base.Close();
    }

    /// <summary>
    /// At 5 the ring is full. At 2.5 it is half full, the text reads 3 and the skip button is
    /// showing. From 0 down to -0.5 the text stays at 0, a last half second in which an ad can
    /// still be chosen.
    /// </summary>
    IEnumerator<Wait> CountDown()
    {
        for (
            float counter = CountDownTime;
            counter > -LastWordSeconds;
                // Neither an ad nor time away from the window uses up the player's seconds.
                counter -= AdsManager.Instance.IsRewardedAdShowing || !Stage.HasFocus ? 0 : Clock.UnscaledDelta
        )
        {
            imgFillDown.FillAmount = counter / CountDownTime;
            txtCountdown.Text = Math.Max(0, (int)MathF.Ceiling(counter)).ToString();
            btnSkip.Node.SetActive(counter < SkipShownBelow);
            yield return Wait.Frame;
        }
        OnClickSkip();
    }

    void OnClickWatchAds() => watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.Revive);

    void OnWatchAdsDone(bool isDone)
    {
        // A reward that comes after the countdown has ended is ignored, because the game has by
        // then been completed as lost.
        if (!isDone || countdown is not { IsRunning: true })
            return;
        GameplayCameraManager.Instance.SetStateResultCamera(false);
        Close();
    }

    void OnClickSkip()
    {
        // Closing first stops the countdown, so it cannot complete the game a second time.
        Close();
        GameManager.Instance.CompleteGame(false, 0);
    }
}
