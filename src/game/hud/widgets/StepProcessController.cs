/*
 * Shows the progress of the work as a bar and a whole percentage. It listens to
 * Level.onUpdateProcess only while it is enabled, so reports sent while it is hidden are missed,
 * and each showing starts from zero until the next report.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>How far the current stage of the work has come.</summary>
public sealed class StepProcessController : Component
{
    Slider sldProcess = null!;
    internal Label txtProcessText = null!;

    public static Node Build()
    {
        var progress = new StepProcessController();
        return Row(
                Theme.ProgressBar(Tone.Calm, out progress.sldProcess, 330, 40),
                HudLook.Percent(36).Size(110, 44).Aligned(Anchor.Left).As(out progress.txtProcessText)
            )
            .Gap(8)
            .With(progress)
            .Hidden();
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <summary>
    /// The step is not used; the parameter is there so that the method fits the event it is
    /// subscribed to.
    /// </summary>
    public void UpdateProgress(TattooLevelStep step, float value)
    {
        sldProcess.Value = value;
        txtProcessText.ShowPercent(value);
    }

    protected override void OnEnable()
    {
        UpdateProgress(default, 0);
        Level.onUpdateProcess += UpdateProgress;
    }

    protected override void OnDisable() => Level.onUpdateProcess -= UpdateProgress;
}
