using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ui;

/// <summary>Covers every screen while something is being waited for.</summary>
public sealed class UICanvasLoading : Component
{
    const float AutoHideSeconds = 60;

    public static Node Build() =>
        Group(
                Theme.Dim(),
                Theme.Picture("theme/ring", 220, 220).Tinted(Color.White.WithAlpha(0.25f)),
                Theme.Picture("theme/ring", 220, 220).Tinted(Palette.Gold).With(new UILoading()),
                Theme.Icon("heart", 110).Pulsing(0.14f)
            )
            .With(new Canvas(OverlayOrder.Loading))
            .With(new UICanvasLoading())
            .Hidden();

    public void ShowLoading(bool autoHide)
    {
        Node.SetActive(true);
        if (autoHide)
            After(AutoHideSeconds, HideLoading);
    }

    /// <summary>Switching the overlay off also ends any wait to hide it.</summary>
    public void HideLoading()
    {
        Log.Info("Close Loading");
        Node.SetActive(false);
    }
}

/// <summary>Fills the image on its node, once a second.</summary>
public sealed class UILoading : Component
{
    Image imgTarget = null!;

    protected override void OnCreate() => (imgTarget = Node.Require<Image>()).FillMethod = FillMethod.Radial;

    protected override void OnLateUpdate() => imgTarget.FillAmount = Clock.Time % 1;
}
