using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>A sheet at the foot of the view with a row of things to choose from. The guest stays in sight above it.</summary>
static class ChoiceTray
{
    public static Node Build(Node ribbon, out ScrollView scroll, out Node row, params ReadOnlySpan<Node> buttons) =>
        SafeArea.Around(
            Theme
                .Surface(
                    Skins.Dialog,
                    Scroll(Axis.Horizontal, Row().Padded(new Edges(30, 0)).As(out row, "choices"))
                        .Fill(new Edges(14, 80, 14, 220))
                        .As(out scroll),
                    ribbon.CenterOn(Anchor.Top, 0, 6),
                    Row(buttons).Pin(Anchor.Bottom, 0, 56)
                )
                .Named(Theme.PanelName)
                .Size(1020, 660)
                .Pin(Anchor.Bottom, 0, 24)
                .Blocking()
        );
}
