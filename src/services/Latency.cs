namespace SteadyHand.Services;

/// <summary>A local service answers on a later frame, as a network would.</summary>
public static class Latency
{
    /// <summary>At least one frame. The seconds pass even while the game's clock is held.</summary>
    public static async Task Seconds(float seconds)
    {
        float due = Clock.UnscaledTime + seconds;
        do await MainThread.NextFrame();
        while (Clock.UnscaledTime < due);
    }
}
