namespace SteadyHand.Engine;

/// <summary>
/// Which frame's picture was on the screen at a given moment. A picture goes up a little after its frame is worked
/// out, and in software a slow one only once the next has been: so the player acts on a picture a frame or two older
/// than the game.
/// </summary>
sealed class ShownFrames
{
    // Far more than a button waits to be read.
    const int Kept = 16;

    readonly (long At, int Frame)[] shown = new (long, int)[Kept];
    int count;
    int next;
    int drawn;

    /// <summary>The back buffer now holds this frame's picture.</summary>
    public void Drawn(int frame) => drawn = frame;

    /// <summary>The back buffer went up.</summary>
    /// <param name="at">As a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</param>
    public void Presented(long at)
    {
        shown[next] = (at, drawn);
        next = (next + 1) % Kept;
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>The frame on the screen at that moment; null before the first picture, or before any kept.</summary>
    public int? FrameAt(long moment)
    {
        for (int i = 1; i <= count; i++)
        {
            var (at, frame) = shown[(next - i + Kept) % Kept];
            if (at <= moment)
                return frame;
        }
        return null;
    }
}
