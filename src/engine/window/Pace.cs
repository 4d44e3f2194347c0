namespace SteadyHand.Engine;

/// <summary>
/// Chooses the scales at which frames are drawn, so that they keep up with the monitor: one step smaller when they
/// fall behind, one step larger again after a while with time to spare. A step up that soon has to come back down is
/// tried again only after twice as long, so that the picture does not keep changing. Models go first, as they cost
/// the most and their edges matter least; only then the whole frame, text and all.
/// </summary>
sealed class Pace
{
    /// <summary>
    /// The steps, from full down: the scale of the layer that models are drawn on, and the share of the screen's size at
    /// which the whole frame is drawn. Each step has about half the pixels of the one before.
    /// </summary>
    static readonly (float Models, float Frame)[] Steps =
    [
        (DeepLayer.FullScale, 1),
        (1.5f, 1),
        (1, 1),
        (0.75f, 1),
        (0.5f, 1),
        (0.5f, 0.75f),
        (0.5f, 0.5f),
    ];

    // Of the monitor's time for a frame.
    const double SlowerThan = 1;
    const double RoomBelow = 0.55;

    const double Smoothing = 0.3;
    const int FramesToSettle = 6;
    const int FirstWaitToRise = 60;
    const int LongestWaitToRise = 480;

    int step;
    double smoothedMs;
    int framesAtStep;
    int framesWithRoom;
    int waitToRise = FirstWaitToRise;
    bool hasJustRisen;

    public float Scale => Steps[step].Models;

    public float FrameScale => Steps[step].Frame;

    /// <summary>Hears how long the last frame's work took, against the monitor's time for one.</summary>
    public void Note(double workMs, double monitorMs)
    {
        smoothedMs = framesAtStep == 0 ? workMs : smoothedMs + (workMs - smoothedMs) * Smoothing;
        framesAtStep++;
        if (framesAtStep < FramesToSettle)
            return;
        if (smoothedMs > monitorMs * SlowerThan && step < Steps.Length - 1)
        {
            if (hasJustRisen && framesAtStep < waitToRise)
                waitToRise = Math.Min(LongestWaitToRise, waitToRise * 2);
            Change(+1);
            return;
        }
        if (hasJustRisen && framesAtStep >= waitToRise)
            (hasJustRisen, waitToRise) = (false, FirstWaitToRise);
        framesWithRoom = smoothedMs < monitorMs * RoomBelow ? framesWithRoom + 1 : 0;
        if (framesWithRoom >= waitToRise && step > 0)
        {
            Change(-1);
            hasJustRisen = true;
        }
    }

    void Change(int by) => (step, framesAtStep, framesWithRoom, hasJustRisen) = (step + by, 0, 0, false);
}
