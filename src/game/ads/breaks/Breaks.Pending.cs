/*
 * Lets the game pass its ad break points without a break: both OpenAdsBreakAtLocation methods run
 * onDone at once, so the caller's flow continues, while ShowMREC does nothing and isShowing is
 * false.
 */
namespace SteadyHand.Game.Ads;

public static class UIBaseAdsBreak
{
    public static bool isShowing => false;
}

public static class UI_CollapsibleBreak
{
    public static string lastLocation = "";

    public static void ShowMREC(
        PositionShowMREC positionShowMrec = PositionShowMREC.Universal,
        string location = "unknow"
    ) { }
}

public static class UISmartAdsBreak
{
    public static void OpenAdsBreakAtLocation(string location, Action? onDone) => onDone?.Invoke();
}

public static class UI_AdsLoading
{
    public static void OpenAdsBreakAtLocation(string location, Action? onDone) => onDone?.Invoke();
}
