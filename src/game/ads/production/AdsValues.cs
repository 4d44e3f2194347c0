/*
 * Holds the fixed texts that ad records carry for errors, currency, platform, format and
 * mediation.
 */
namespace SteadyHand.Game.Ads;

/// <summary>Texts in the ad records. Revenue reports are keyed on them, so they never change.</summary>
// csharpier-ignore
public static class AdsValues
{
    public const string AD_ERROR_DISCONNECTED = "Disconnect";
    /// <summary>
    /// The spelling is part of the recorded value, so it stays as it is.
    /// </summary>
    public const string AD_ERROR_TWO_SLOW = "Two_Slow";
    public const string AD_REVENUE_CURRENCY = "USD";
    public const string AD_PLATFORM_APPLOVIN = "AppLovin";
    public const string AD_PLATFORM_IRONSOURCE = "IronSource";
    public const string AD_PLATFORM_ADMOB = "Admob";
    /// <summary>
    /// The value differs from the constant's name. AdMax compares a paid ad's format with it to
    /// recognise a plain banner.
    /// </summary>
    public const string AD_FORMAT_BANNER = "LEADER";
    public const string AD_FORMAT_INTERSTITIAL = "INTER";
    public const string AD_FORMAT_REWARDED = "REWARDED";
    public const string AD_FORMAT_APPOPEN = "APPOPEN";
    public const string AD_FORMAT_MREC = "MREC";
    public const string AD_FORMAT_BANNER_COLLAPSIBLE = "COLLAPSIBLE";
    public const string AD_MEDIATION_UNKNOWN = "Unknown";
}
