namespace SteadyHand.Engine;

/// <summary>
/// Chooses the scale at which models are drawn, so that frames keep up with the monitor: one step smaller when they
/// fall behind, one step larger again after a while with time to spare. A step up that soon has to come back down is
/// tried again only after twice as long, so that the picture does not keep changing.
/// </summary>
sealed class Pace
{
    /// <summary>The scales, from full down: each step has about half the pixels of the one before.</summary>
    public static readonly float[] Scales = [DeepLayer.FullScale, 1.5f, 1, 0.75f, 0.5f];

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

    public float Scale => Scales[step];

    /// <summary>Hears how long the last frame's work took, against the monitor's time for one.</summary>
    public void Note(double workMs, double monitorMs)
    {
        smoothedMs = framesAtStep == 0 ? workMs : smoothedMs + (workMs - smoothedMs) * Smoothing;
        framesAtStep++;
        if (framesAtStep < FramesToSettle)
            return;
        if (smoothedMs > monitorMs * SlowerThan && step < Scales.Length - 1)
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
