namespace SteadyHand.Game.Salon;

/// <summary>The red flash round the screen when the guest is hurt.</summary>
public sealed class ShowWarningPanel : SingletonMonoBehavior<ShowWarningPanel>
{
    const float FadeSeconds = 1.5f;

    Node objWarning = null!;
    Image imgHurt = null!;
    Tween? tweenHurt;

    public static Node Build()
    {
        // Sliced, so that one small picture frames a window of any shape.
        var frame = Theme.Art("mood/hurt") with
        {
            Border = new Border(240),
        };
        var panel = new ShowWarningPanel();
        return Layout
            .Group(Theme.Picture(frame, 0, 0).Fill().Hidden().As(out panel.objWarning).As(out panel.imgHurt))
            .With(panel);
    }

    public void TriggerHurt()
    {
        tweenHurt?.Stop();
        objWarning.SetActive(true);
        imgHurt.Color = Color.White;
        tweenHurt = imgHurt.TintTo(Color.Clear, FadeSeconds).Eased(Ease.Linear);
    }
}
