namespace SteadyHand.Game.Gameplay;

// A picture reaches the screen a little after the game has moved on, and in software a slow frame only once the next
// has been worked out. The player lets go on what they see, so that is where the needle stops: whatever was traced
// after that picture is taken back, ink and all.
public sealed partial class DrawingStepAction
{
    // Far more frames than a picture lags behind.
    const int LooksKept = 8;

    readonly List<Look> looks = new(LooksKept);

    protected override void OnLateUpdate()
    {
        if (isInputDown && !isDoneStep && level.currentStep == this)
            Remember(Clock.Frame);
    }

    /// <summary>The needle as a frame's picture shows it.</summary>
    void Remember(int frame)
    {
        if (looks.Count == LooksKept)
            looks.RemoveAt(0);
        looks.Add(
            new Look(
                frame,
                counterProcess,
                counterExtendProcess,
                counterSkipStep,
                isReachPath,
                isTreatAsDone,
                directionOutPath,
                travelVector,
                Pen.StrokeEnd,
                Board.GetCurrentStateOutlineTexture()
            )
        );
    }

    /// <summary>Puts the needle back where the picture showed it when the button went up.</summary>
    void StopWhereShown()
    {
        var (kept, frame) = (looks, Input.WentUp ? Input.ShownFrame : null);
        if (frame is null || kept.Count == 0)
        {
            kept.Clear();
            return;
        }
        // A release before the press was even shown keeps the line as it was at the press.
        var look = kept[Math.Max(0, kept.FindLastIndex(look => look.Frame <= frame))];
        kept.Clear();
        if (look.Process == counterProcess && look.Extend == counterExtendProcess && look.IsReachPath == isReachPath)
            return;

        Board.ApplyOldTextureForBoardOutline(look.Ink);
        (counterProcess, counterExtendProcess, counterSkipStep) = (look.Process, look.Extend, look.SkipStep);
        (isReachPath, isTreatAsDone, directionOutPath) = (look.IsReachPath, look.IsTreatAsDone, look.Direction);
        travelVector = look.Needle;
        Pen.CachedOldPen(look.StrokeEnd.X, look.StrokeEnd.Y);
        Pen.InstantPointToPos(travelVector.X, travelVector.Y);
        tattooLevel.LogProcessDrawingStep(Math.Min(1, counterProcess / pathLength));
    }

    readonly record struct Look(
        int Frame,
        float Process,
        float Extend,
        float SkipStep,
        bool IsReachPath,
        bool IsTreatAsDone,
        Vector2 Direction,
        Vector2 Needle,
        Vector2 StrokeEnd,
        PaintSnapshot Ink
    );
}
