namespace SteadyHand.Game.Ads;

/// <summary>The adapter through which <see cref="AdsManager"/> drives a mediation. By itself it never has an ad.</summary>
public abstract partial class AdNetwork : Component
{
    public event Action<string, string>? OnSetCustomSegmentData;

    public virtual void Init() { }

    public virtual void SetSegmentCustomData(IReadOnlyList<SegmentCustomData> segmentData) { }

    public virtual bool IsRewardedVideoAvailable() => false;

    public virtual void ShowRewardedVideo(string placement = "") { }

    public virtual void LoadRewardedVideo(string placement = "") { }

    public virtual bool IsInterstitialReady() => false;

    public virtual void LoadInterstitial() { }

    public virtual void ShowInterstitial(AdInfo adInfo) { }

    public virtual void LoadBanner(
        BannerSize size = BannerSize.SMART,
        BannerPosition position = BannerPosition.BOTTOM
    ) { }

    public virtual void HideBanner() { }

    public virtual void DestroyBanner() { }

    public virtual void ShowBanner() { }

    public virtual void SetBannerPosition(BannerPosition position) { }

    public virtual void CreateMRecAd() { }

    public virtual void ShowMRecAd() { }

    public virtual void HideMRecAd() { }

    public virtual void DestroyMRecAd() { }

    public virtual void AppPause(bool pauseStatus) { }

    public virtual string GetAdPlatform() => "";

    protected void OnSetCustomSegmentDataEvent(string key, string value) => OnSetCustomSegmentData?.Invoke(key, value);
}

/// <summary>An adapter with no mediation behind it: every load times out and nothing is ever shown.</summary>
public sealed class AdIronSource : AdNetwork;
