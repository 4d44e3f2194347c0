namespace SteadyHand.Engine;

public sealed record WindowOptions(string Title)
{
    /// <summary>Unless given, the window is an upright 9:16 that fits the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Drawing waits for the monitor; off, frames go as fast as they can.</summary>
    public bool Throttled { get; init; } = true;

    /// <summary>Off, the real mouse, keys and focus are ignored, so that a script can stand in for them.</summary>
    public bool TakesInput { get; init; } = true;

    public Sprite? Icon { get; init; }
}
