namespace SteadyHand.Game.Core;

public static class CheckForUpdateVersion
{
    /// <summary>A minimum that cannot be compared with this build's version never locks the player out.</summary>
    public static bool IsMustUpdate()
    {
        string[] minimum = RemoteConfig.Instance.minVersionAllow.Split('.');
        string[] running = Outside.Device.AppVersion.Split('.');
        if (minimum.Length != running.Length)
            return false;
        foreach (var (wanted, actual) in minimum.Zip(running))
        {
            if (!int.TryParse(wanted, out int least) || !int.TryParse(actual, out int ours))
                return false;
            if (least != ours)
                return least > ours;
        }
        return false;
    }
}
