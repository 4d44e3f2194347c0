using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

/// <summary>What the records of the second network's back ends have in common.</summary>
static class SecondNetworkRecords
{
    // In double precision: a float turns 2500 millionths into 0.0024999999441206455.
    const double _microValueRatio = 1_000_000;

    public static AdInfo Info(string format, string unit) =>
        new()
        {
            Platform = AdsValues.AD_PLATFORM_ADMOB,
            Format = format,
            UnitId = unit,
        };

    public static AdImpressionData Payment(ServedAd ad, string format) =>
        new()
        {
            Revenue = ad.Micros / _microValueRatio,
            Platform = AdsValues.AD_PLATFORM_ADMOB,
            Source = AdsValues.AD_PLATFORM_ADMOB,
            Format = format,
            Currency = ad.Currency,
        };
}
