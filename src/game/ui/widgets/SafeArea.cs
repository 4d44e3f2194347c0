using static SteadyHand.Game.Ads.AdNetwork;
using static SteadyHand.Game.Ads.BannerCollapsibleNetwork;

namespace SteadyHand.Game.Ui;

/// <summary>Keeps its box clear of the banner ad, of the ads at its screen's foot and of the edges of the display.</summary>
public sealed class SafeArea : Component
{
    // A window has no notch; keeping a phone's margins means that the layouts are the same on both.
    const float EdgeShare = 0.05f;

    // The design is as wide as a phone of 360 density-independent pixels.
    const float UnitsPerDp = 3;

    public float bottomBannerShift;
    public float topBannerShift;

    /// <summary>The band of <see cref="AdFoot"/>, which stands on the banner itself.</summary>
    internal bool holdsAdFeet;

    /// <summary>
    /// A dialog's room, which has no place of its own for the audio icon: while the icon plays over the screen under
    /// it, the room begins below the icon.
    /// </summary>
    internal bool keepsBelowAudioAd;

    // Under the icon's square, for its knobs.
    const float AudioAdMargin = 30;

    static BannerPosition BannerEdge => AdsManager.Instance?.BannerPosition ?? BannerPosition.BOTTOM;

    /// <summary>A full-screen group for the controls that are pinned to the edges.</summary>
    public static Node Around(params ReadOnlySpan<Node> children) =>
        Layout.Group(children).Named(nameof(SafeArea)).With(new SafeArea());

    /// <summary>In canvas units.</summary>
    public static float GetTopDistance(Node source) => EdgeShare * ReferenceHeight(source);

    /// <inheritdoc cref="GetTopDistance"/>
    public static float GetBottomDistance(Node source) => GetTopDistance(source);

    /// <summary>From canvas units to pixels.</summary>
    public static float GetMoreDistanceScreen(float moreDistanceUI, Node source) =>
        moreDistanceUI / ReferenceHeight(source) * Display.Height;

    /// <summary>In density-independent pixels.</summary>
    public static float GetBannerHeight() => 50;

    public void UpdateSizeToSafeArea()
    {
        var box = Node.Fill().Box();
        box.AnchorMin = new Vector2(0, BannerEdge == BannerPosition.BOTTOM ? 0 : EdgeShare);
        box.AnchorMax = new Vector2(1, 1 - EdgeShare);
    }

    public void UpdateBanner()
    {
        UpdateSizeToSafeArea();
        bool isBottom = BannerEdge == BannerPosition.BOTTOM;
        float banner = ConvertDPToPixel(GetBannerHeight(), isBottom) + ExpandedExtra(isBottom);
        float feet = holdsAdFeet ? 0 : AdFoot.RoomIn(Node);
        float top = (isBottom ? 0 : banner - topBannerShift) + (keepsBelowAudioAd ? UnderAudioAd() : 0);
        float bottom = (isBottom ? banner + bottomBannerShift : 0) + feet;
        var box = Node.Box();
        (box.Size, box.Offset) = (new Vector2(0, -(top + bottom)), new Vector2(0, bottom - top) / 2);
    }

    protected override void OnCreate()
    {
        UpdateBanner();
        if (keepsBelowAudioAd)
            AudioAdsManager.PlaceChanged += UpdateBanner;
        TattooAdsManagerInitializer.OnBannerShow += UpdateBanner;
        AdsManager.OnExpandedChange += UpdateBanner;
        AdFoot.Changed += UpdateBanner;
        Display.Resized += UpdateBanner;
    }

    protected override void OnDestroy()
    {
        TattooAdsManagerInitializer.OnBannerShow -= UpdateBanner;
        AdsManager.OnExpandedChange -= UpdateBanner;
        AdFoot.Changed -= UpdateBanner;
        AudioAdsManager.PlaceChanged -= UpdateBanner;
        Display.Resized -= UpdateBanner;
    }

    /// <summary>While a collapsible banner lies open, what is pinned to its edge stands above it, not under it.</summary>
    internal static float ExpandedExtra(bool isBottom) =>
        AdsManager.Instance is { IsBannerExpanded: true } ads
        && ads.BannerCollapsiblePositionCollapsed == BannerCollapsiblePosition.BOTTOM == isBottom
            ? AdSpace.ExpandedBannerHeight - AdSpace.BannerHeight
            : 0;

    /// <summary>How far, in canvas units, the playing icon reaches below this box's usual top.</summary>
    static float UnderAudioAd()
    {
        if (AudioAdsManager.Instance?.PlaceInUse is not { IsDestroyed: false } place)
            return 0;
        float reach = (Display.Height - place.Box().ScreenRect.Y) / Canvas.PixelsPerUnit + AudioAdMargin;
        return Math.Max(0, reach - EdgeShare * Display.Height / Canvas.PixelsPerUnit);
    }

    static float ReferenceHeight(Node source) => (source.GetInParent<Canvas>()?.ReferenceSize ?? Canvas.DesignSize).Y;

    /// <summary>In canvas units. At the top the margin is already kept, and counts towards the banner's room.</summary>
    static float ConvertDPToPixel(float dp, bool isBottom) =>
        Math.Max(0, dp * UnitsPerDp - (isBottom ? 0 : EdgeShare * Display.Height / Canvas.PixelsPerUnit));
}
