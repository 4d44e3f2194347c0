namespace SteadyHand.Services;

/// <summary>How a format behaves, as <c>"ads"</c> in services.json chooses.</summary>
public enum AdBehaviour
{
    Fill,
    NoFill,

    /// <summary>A load is never answered.</summary>
    Silent,
    ShowFails,
}

/// <param name="Setting">Its key under <c>"ads"</c>.</param>
/// <param name="Micros">What an impression pays, in millionths of a dollar.</param>
/// <param name="Seconds">How long a full-screen ad runs before it can be closed, or a view is seen before it pays.</param>
sealed record AdFormat(string Label, string Setting, long Micros, float Seconds)
{
    // csharpier-ignore
    public static readonly AdFormat
        Interstitial = new("INTER",       "interstitial", 9_000,  1),
        Rewarded     = new("REWARDED",    "rewarded",     15_000, 3),
        AppOpen      = new("APPOPEN",     "appOpen",      6_000,  0),
        Banner       = new("LEADER",      "banner",       400,    1),
        Rectangle    = new("MREC",        "mrec",         900,    2),
        Collapsible  = new("COLLAPSIBLE", "collapsible",  2_500,  0);

    public static AdBehaviour BehaviourOf(string setting) =>
        Outside.Settings.Choice("ads." + setting, AdBehaviour.Fill) switch
        {
            not AdBehaviour.Silent when !Outside.Device.IsOnline => AdBehaviour.NoFill,
            var chosen => chosen,
        };
}
