namespace SteadyHand.Services;

/// <summary>A house ad over the whole game. It takes all input and holds the clock for as long as it is there.</summary>
sealed class FullScreenAdScreen(float seconds, bool isRewarded) : Component
{
    internal Button btnCloseAd = null!;
    internal Button btnSkipAd = null!;
    internal Button btnAdOffer = null!;
    internal Node countdown = null!;
    internal Label txtCountdown = null!;
    internal Label txtAdStatus = null!;
    internal Label txtSmallPrint = null!;
    internal Slider progress = null!;

    static int showing;
    float elapsed;
    int shownSecond = -1;

    public event Action? Clicked;

    /// <summary>With true if the ad had run to its end.</summary>
    public event Action<bool>? Closed;

    public static bool IsShowing => showing > 0;

    bool IsFinished => elapsed >= seconds;

    /// <param name="seconds">Before these have passed, only a rewarded ad can be left, and then for nothing.</param>
    public static FullScreenAdScreen Open(ServiceHost host, HouseAd ad, float seconds = 0, bool isRewarded = false)
    {
        var screen = new FullScreenAdScreen(seconds, isRewarded);
        host.Present("FullScreenAd", ServiceOrder.FullScreen, FullScreenAdLayout.Build(screen, ad), screen);
        return screen;
    }

    protected override void OnCreate()
    {
        // A stroke that was under way must not go on behind the ad.
        Input.Release();
        Node.Add(new BackKeyCatcher(CloseIfFinished));
        btnCloseAd.Clicked += Close;
        btnSkipAd.Clicked += Close;
        btnAdOffer.Clicked += TakeOffer;
        txtAdStatus.Node.Parent!.SetActive(isRewarded);
        progress.Node.SetActive(isRewarded);
        ShowProgress();
    }

    protected override void OnEnable()
    {
        showing++;
        Clock.Hold();
    }

    protected override void OnDisable()
    {
        showing--;
        Clock.Release();
    }

    protected override void OnUpdate()
    {
        elapsed += Clock.UnscaledDelta;
        ShowProgress();
    }

    void ShowProgress()
    {
        progress.Value = IsFinished ? 1 : elapsed / seconds;
        int left = IsFinished ? 0 : (int)MathF.Ceiling(seconds - elapsed);
        if (left == shownSecond)
            return;
        shownSecond = left;
        txtCountdown.Text = $"{left}";
        txtAdStatus.Translate(IsFinished ? "Reward earned!" : "Watch to earn your reward");
        countdown.SetActive(!IsFinished);
        btnSkipAd.Node.SetActive(isRewarded && !IsFinished);
        btnCloseAd.Node.SetActive(IsFinished);
    }

    void TakeOffer()
    {
        txtSmallPrint.Translate("Sorry, we only made it up!");
        Clicked?.Invoke();
    }

    // The back key never forfeits a reward; that takes a deliberate press on Skip.
    void CloseIfFinished()
    {
        if (IsFinished)
            Close();
    }

    void Close()
    {
        Node.Destroy();
        Closed?.Invoke(IsFinished);
    }
}
