namespace SteadyHand.Tests;

/// <summary>One of the lobby's screens over the real record and ads, with no salon behind it.</summary>
public abstract class LobbyScreenTest : AdsTest
{
    protected static int Coins => Player.Data.coin;

    protected static void Open(UICanvasKey key)
    {
        UICanvasController.Instance.ShowLayer(key);
        Seconds(1);
    }

    /// <summary>Taps each in turn, with time between for what it opens.</summary>
    protected static void Taps(params string[] targets)
    {
        foreach (string target in targets)
        {
            Tap(target);
            Seconds(1);
        }
    }

    protected static void WatchAd(string button)
    {
        Tap(button);
        Seconds(5);
        Tap("btnCloseAd");
        Seconds(5);
    }
}
