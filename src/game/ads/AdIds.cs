/*
 * Looks up each advertising or attribution id in the settings on every read, passing the literal
 * beside it as the fallback. AdsScene copies the ids into the objects it builds.
 */
namespace SteadyHand.Game.Ads;

/// <summary>Keys and unit ids. The values are made up; <c>"ids"</c> in services.json replaces any of them.</summary>
// csharpier-ignore
public static class AdIds
{
    public static string MediationKey => Id("mediationKey", "local-mediation");
    public static string Interstitial => Id("interstitial", "5e1d0a7c00000001");
    public static string Rewarded => Id("rewarded", "5e1d0a7c00000002");
    public static string Banner => Id("banner", "5e1d0a7c00000003");
    public static string Rectangle => Id("rectangle", "5e1d0a7c00000004");
    public static string AppOpen => Id("appOpen", "5e1d0a7c00000005");

    /// <summary>
    /// AdsScene takes this in place of AppOpen when the flag ads.appOpenFromSecondNetwork is on.
    /// </summary>
    public static string SecondAppOpen => Id("secondAppOpen", "second/app-open");
    public static string ImageInterstitial => Id("imageInterstitial", "second/image");
    public static string Collapsible => Id("collapsible", "second/collapsible");

    public static string AttributionKey => Id("attributionKey", "local-attribution");

    /// <summary>
    /// The prefix is added here, so callers pass the bare name: "banner" is looked up as
    /// "ids.banner".
    /// </summary>
    public static string Id(string name, string madeUp) => Outside.Settings.Text("ids." + name, madeUp);
}
