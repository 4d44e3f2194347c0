namespace SteadyHand.Game.Ads;

/// <summary>A source of collapsible banners. It reports on <see cref="AdsEvents.BannerCollapsible"/>.</summary>
public abstract class BannerCollapsibleNetwork : Component
{
    public enum BannerCollapsiblePosition
    {
        TOP,
        BOTTOM,
    }

    public enum BannerCollapsibleType
    {
        None,
        Normal,
        Collapsible,
    }

    /// <summary>After a failed load, a show asks for the standard banner instead.</summary>
    public bool _useReplacementWhenFailed = true;

    /// <summary>Where that standard banner is asked for.</summary>
    public BannerCollapsiblePosition Position { get; set; } = BannerCollapsiblePosition.BOTTOM;

    /// <summary>The network may answer a request for a collapsible banner with a plain one.</summary>
    public bool IsCollapsible { get; protected set; }
    public abstract bool IsAvailable { get; }

    public abstract void Initialize();

    public abstract void Create(BannerCollapsiblePosition position);

    public abstract void Load(BannerCollapsiblePosition position, bool hideAfterLoad = true);

    public abstract void Show(BannerCollapsiblePosition position);

    public abstract void Hide();

    public abstract void DestroyAd();
}
