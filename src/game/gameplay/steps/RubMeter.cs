namespace SteadyHand.Game.Gameplay;

/// <summary>
/// How fast the finger has been rubbing of late, in world units a second. A mouse reports a few dozen to a thousand
/// times a second and frames come at any rate, so a tick that heard nothing from the mouse is not yet a pause:
/// the travel is spread over a short span of time instead.
/// </summary>
public sealed class RubMeter
{
    /// <summary>
    /// Seconds of travel that are weighed: longer than the gap between two reports of a slow mouse, short enough that a
    /// finger that stops is seen to stop at once.
    /// </summary>
    public const float Span = 0.08f;

    readonly Queue<(float At, float Travel)> recent = new();
    float elapsed;
    float travelled;

    /// <summary>Units a second over the last <see cref="Span"/>.</summary>
    public float Speed => travelled / Span;

    /// <summary>The finger has moved within the last <see cref="Span"/>.</summary>
    public bool IsMoving => travelled > 0;

    /// <summary>Once a tick, with how far the finger went in it.</summary>
    public void Note(float travel, float seconds)
    {
        elapsed += seconds;
        if (travel > 0)
        {
            recent.Enqueue((elapsed, travel));
            travelled += travel;
        }
        while (recent.TryPeek(out var old) && old.At <= elapsed - Span)
            travelled -= recent.Dequeue().Travel;
        if (recent.Count == 0)
            travelled = 0;
    }

    /// <summary>Forgets all travel.</summary>
    public void Reset()
    {
        recent.Clear();
        travelled = 0;
    }
}
