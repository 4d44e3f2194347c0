using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Hud;

/// <summary>A sheet at the foot of the view with a row of things to choose from. The guest stays in sight above it.</summary>
static class ChoiceTray
{
    const float Width = 1020;
    const float Inset = 14;
    const float LeastGap = 28;

    /// <summary>
    /// As many whole cells as the view holds, spaced evenly with its edges, and the row comes to rest a cell at a
    /// time: the next card then starts where the view ends, and no card cut at the edge shows a stray letter.
    /// </summary>
    public static float GapFor(float cell)
    {
        const float View = Width - 2 * Inset;
        int shown = Math.Max(1, (int)((View - LeastGap) / (cell + LeastGap)));
        return (View - shown * cell) / (shown + 1);
    }

    /// <param name="cell">The width of each thing in the row; a row inside it spaces its cells by <see cref="GapFor"/>.</param>
    public static Node Build(
        Node ribbon,
        float cell,
        out ScrollView scroll,
        out Node row,
        params ReadOnlySpan<Node> buttons
    )
    {
        float gap = GapFor(cell);
        var tray = SafeArea.Around(
            Theme
                .Surface(
                    Skins.Dialog,
                    Scroll(Axis.Horizontal, Row().Gap(gap).Padded(new Edges(gap, 0)).As(out row, "choices"))
                        .Fill(new Edges(Inset, 80, Inset, 220))
                        .As(out scroll),
                    ribbon.CenterOn(Anchor.Top, 0, 6),
                    Row(buttons).Pin(Anchor.Bottom, 0, 56)
                )
                .Named(Theme.PanelName)
                .Size(Width, 660)
                .Pin(Anchor.Bottom, 0, 24)
                .Blocking()
        );
        scroll.SnapStep = cell + gap;
        return tray;
    }
}
