/*
 * Plays a tattoo level by tracing lines, picking colours and rubbing. WorkOnTattoo first deals
 * with the skip and confirm buttons, then hands the current step to the method for its kind. Each
 * stroke presses, moves or waits, and releases before it returns, so a long step takes several
 * calls. The manner sets how long the needle stays down and whether lines and colours come out
 * right.
 */
namespace SteadyHand.Playtest;

sealed partial class Bot
{
    // Pain grows for as long as the needle is down, so all but the rough lift it in good time.
    const float GentleLineSeconds = 4;
    const float GentleRubSeconds = 1.6f;
    const float RoughSeconds = 16;

    /// <summary>
    /// The step whose swatch was seen to be chosen, so that it is not tapped again while that step
    /// lasts.
    /// </summary>
    StepAction? colorPickedFor;

    static StepAction? Step => LevelManager.Instance.currentBaseLevel?.currentStep;

    void WorkOnTattoo()
    {
        // The revive's way out.
        if (driver.TryTap("btnSkip") || driver.TryTap("btnConfirm") || Targets.IsVisible("btnConfirm"))
            return;
        switch (Step)
        {
            case DrawingStepAction line:
                Trace(line);
                break;
            case ChooseColoringStepAction color when colorPickedFor != color && !color.isChoosedColor:
                PickColor(color);
                break;
            case PolishingStepAction { isAuto: true }:
                break;
            case RubbingStepAction rubbing when Pen.instance.IsReady:
                Rub(rubbing);
                break;
        }
    }

    void Trace(DrawingStepAction line)
    {
        // The careful bot lets go a little early, at 0.6 of the perfect range. For the others the
        // limit is out of reach, so they hold on until the line stops them or time runs out.
        float letGoAt = manner == Manner.Careful ? DrawingStepAction.radiusPerfectRange * 0.6f : float.MinValue;
        driver.Press(Display.Size / 2);
        driver.TryUntil(
            () => !line.isUserHaveAction || Step != line || line.Remaining <= letGoAt,
            manner == Manner.Rough ? RoughSeconds : GentleLineSeconds
        );
        driver.Release();
        driver.Step(2);
    }

    void PickColor(ChooseColoringStepAction step)
    {
        var swatches = Targets
            .Visible("objChoosePallete")
            .SelectMany(palette => palette.GetAllInChildren<ColorPalleteElement>())
            .ToList();
        int wanted = step.shouldChooseColor;
        if (manner == Manner.Sloppy)
            wanted = Enumerable.Range(0, step.Palette.Count).First(slot => step.Palette[slot] != step.Region.Color);
        // The palette may still be on its way in. Since colorPickedFor stays unset, a later call
        // tries again.
        if (wanted >= swatches.Count || !Targets.CanTap(swatches[wanted].Node))
        {
            driver.Step(5);
            return;
        }
        driver.Tap(swatches[wanted].Node);
        // A colour whose ad is still running, or failed, has to be looked at again.
        if (swatches[wanted].choosedObj.ActiveSelf)
            colorPickedFor = step;
    }

    /// <summary>One stroke, always towards the nearest spot that still needs the tool.</summary>
    void Rub(RubbingStepAction step)
    {
        const float UnitsPerSecond = 13;

        var camera = GameplayCameraManager.Instance.GameCamera;
        var start = Pen.instance.Position;
        // Both are world points: aim is where the tool should be by now, spot is where it is
        // heading. They start equal, so the first pass looks for a target.
        var (aim, spot) = (start, start);
        bool isRough = manner == Manner.Rough;
        driver.Press(Display.Size / 2);
        for (float end = Clock.Time + (isRough ? RoughSeconds : GentleRubSeconds); Clock.Time < end && !Clock.IsHeld; )
        {
            if (Step != step || !IsPlaying)
                break;
            if (aim == spot && !isRough && Targets.IsVisible("btnConfirm"))
                break;
            // With nothing left to do, the stroke heads for a random point one unit from its
            // start, which keeps the tool moving.
            if (aim == spot)
                spot = Undone.Nearest(step, aim) ?? start + Vector2.UnitX.Rotated(driver.Random.Next(360));
            aim = Maths.MoveTowards(aim, spot, UnitsPerSecond * Driver.FrameSeconds);
            // The tool travels further than the finger, so the finger's share is smaller: with an
            // ExtraTravel of 0.5, 3 units of tool take 2 of finger.
            var finger = (aim - start) / (1 + step.ExtraTravel);
            // The camera shows twice its orthographic size from top to bottom, which gives the
            // pixels in a unit: 960 pixels at size 6 make 80.
            driver.Move(Display.Size / 2 + finger * Display.Height / (2 * camera.OrthographicSize));
        }
        driver.Release();
        driver.Step(2);
    }
}
