/*
 * Defines the values that ad adapters, AdsEvents and its listeners pass to one another. They are
 * small immutable records compared by value, and their ToString gives a short line for the log
 * that leaves some fields out.
 */
namespace SteadyHand.Game.Ads;

public abstract partial class AdNetwork
{
    public enum BannerPosition
    {
        TOP,
        BOTTOM,
    }

    /// <summary>
    /// The zero value is BANNER, while LoadBanner uses SMART when no size is given, so
    /// default(BannerSize) and an omitted argument differ.
    /// </summary>
    public enum BannerSize
    {
        BANNER,
        LARGE_BANNER,
        SMART,
    }

    public enum MRecPosition
    {
        TOP_CENTER,
        BOTTOM_CENTERED,
    }

    /// <summary>Which ad a notice is about.</summary>
    public readonly record struct AdInfo()
    {
        public string Platform { get; init; } = "";
        public string Format { get; init; } = "";

        /// <summary>The network that filled the ad inside the mediation.</summary>
        public string Mediation { get; init; } = "";
        public double Revenue { get; init; }
        public string Placement { get; init; } = "";
        public string responseInfo { get; init; } = "";
        public string UnitId { get; init; } = "";

        public override string ToString() =>
            $"Platform: {Platform}, Mediation: {Mediation}, Format: {Format}, Unit: {UnitId}, Revenue: {Revenue}";
    }

    public readonly record struct AdError(string UnitId, int Code, string Message)
    {
        // The two failures that the facade finds by itself.
        public static AdError Disconnected => new("", 0, AdsValues.AD_ERROR_DISCONNECTED);
        /// <summary>
        /// Has the same unit and code as Disconnected, so only the message tells the two apart.
        /// </summary>
        public static AdError TooSlow => new("", 0, AdsValues.AD_ERROR_TWO_SLOW);

        public static AdError Of(AdFailure failure) => new(failure.Unit, failure.Code, failure.Message);

        public override string ToString() => $"Unit: {UnitId}, Code: {Code}, Message: {Message}";
    }

    /// <summary>One paid impression.</summary>
    public readonly record struct AdImpressionData()
    {
        public double Revenue { get; init; }
        public string Platform { get; init; } = "";
        public string Source { get; init; } = "";
        public string UnitName { get; init; } = "";
        public string Format { get; init; } = "";
        public string Currency { get; init; } = "";
        public string Placement { get; init; } = "";

        public override string ToString() =>
            $"Platform: {Platform}, Source: {Source}, Format: {Format}, Unit: {UnitName}, Revenue: {Revenue} {Currency}";
    }

    public readonly record struct SegmentCustomData(string Key, string Value);
}
