/*
 * Drives the overlay of a piercing level. SelectStep sends the step number to the strip of icons
 * and to the instruction text, while the tray calls are passed on to the jewel tray. The strip
 * compares each icon's position with the step and puts it in one of three looks: done, playing or
 * ready.
 */
namespace SteadyHand.Game.Hud;

/// <summary>The overlay of a piercing level: the step strip, the guest's wish and the tray of jewels.</summary>
public sealed class PiercingManagerUI : Component
{
    const float RaisedScale = 0.7f;

    /// <summary>
    /// Looked up by the number of the PIERCING_STEP, so the order here has to follow that enum.
    /// </summary>
    static readonly string[] Instructions =
    [
        "Drag the marker to the spot",
        "Bring the needle to the mark, then rub",
        "Drag the jewel onto the piercing",
    ];

    public UIProgressSpecial _uiProgressPiercing = null!;
    public UITakeToolSpecial ObjTakeToolPiercing = null!;
    public Label txtInstruction = null!;
    public Node objFoot = null!;

    /// <summary>The tray and the instruction shrink while an ad's band lifts them, or they would cover the navel.</summary>
    public void ShrinkAboveAd(bool isLifted) => objFoot.Scaled(isLifted ? RaisedScale : 1);

    public void SelectStep(PIERCING_STEP step)
    {
        // The same number picks the icon and the text. It has to lie from 0 to 2, or the lookup of
        // the text throws after the strip has already changed.
        _uiProgressPiercing.ShowStep((int)step);
        txtInstruction.Translate(Instructions[(int)step]);
    }

    public void ShowTakeTool() => ObjTakeToolPiercing.ShowBtSelect();

    /// <summary>
    /// Hides the tray at once, through the same call as picking a jewel.
    /// </summary>
    public void ReplaySpecial() => ObjTakeToolPiercing.DragTool();
}

public sealed class UIProgressSpecial(IReadOnlyList<ProgressSpecialElement> _listsItemProgress) : Component
{
    public void ShowStep(int step)
    {
        foreach (var (index, element) in _listsItemProgress.Index())
        {
            // With three icons, step 1 leaves icon 0 done, icon 1 playing and icon 2 ready; step 3
            // would leave all of them done.
            if (index < step)
                element.DoneStep();
            else if (index == step)
                element.StepPlaying();
            else
                element.StepReady();
        }
    }
}

public sealed class ProgressSpecialElement : Component
{
    const float PlayingScale = 1.2f;

    public Image imgIcon = null!;
    public Image imgDone = null!;
    public Node objPlaying = null!;

    public void StepReady() => Show(isPlaying: false, isDone: false);

    public void StepPlaying() => Show(isPlaying: true, isDone: false);

    public void DoneStep() => Show(isPlaying: false, isDone: true);

    /// <summary>
    /// Sets every part on each call, so a state can follow any other, also when the steps go back.
    /// </summary>
    void Show(bool isPlaying, bool isDone)
    {
        imgIcon.Node.SetActive(!isDone);
        imgDone.Node.SetActive(isDone);
        objPlaying.SetActive(isPlaying);
        Node.Scaled(isPlaying ? PlayingScale : 1);
    }
}
