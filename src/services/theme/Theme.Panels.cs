using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

public static partial class Theme
{
    /// <summary>The name of a dialog's paper, which is the part that zooms or slides in.</summary>
    public const string PanelName = "panel";

    const float PanelWidth = 900;

    /// <summary>Paper under a ribbon, over a dimmed scene. The content forms a column 772 wide.</summary>
    public static Node Dialog(string title, out Button close, params ReadOnlySpan<Node> content) =>
        Dialog(title, Tone.Calm, out close, content);

    public static Node Dialog(string title, Tone tone, out Button close, params ReadOnlySpan<Node> content) =>
        Group(
            Dim(),
            Panel(title, tone, content).With(CloseButton(out close, "btnClose").CenterOn(Anchor.TopRight, -26, -26))
        );

    /// <summary>One that has no close button.</summary>
    public static Node Dialog(string title, Tone tone, params ReadOnlySpan<Node> content) =>
        Group(Dim(), Panel(title, tone, content));

    /// <summary>A dialog's paper alone. The ribbon's label is the first in the tree.</summary>
    public static Node Panel(string title, Tone tone, params ReadOnlySpan<Node> content) =>
        Column(Ribbon(title, tone).CenterOn(Anchor.Top, 0, 6))
            .With(content)
            .Named(PanelName)
            .Width(PanelWidth)
            .Gap(40)
            .Padded(new Edges(64, 136, 64, 84))
            .On(Skins.Dialog)
            .Blocking();

    public static Node Ribbon(string title, Tone tone, float width = 590)
    {
        var band = Surface(Skins.Band(tone), Title(title, 66).Fill(new Edges(36, 8, 36, 24)));
        return Group(Tail(Anchor.Left, 1), Tail(Anchor.Right, -1), band).Named("ribbon").Size(width, 148);

        Node Tail(Vector2 side, float flip) =>
            Group(Picture("theme/ribbon-tail", 140, 140).Tinted(tone.Lip), Picture("theme/ribbon-tail-line", 140, 140))
                .Size(140)
                .CenterOn(side, 8 * flip, -40)
                .Scaled(flip, 1);
    }

    /// <summary>Darkens what is behind and keeps the pointer from it.</summary>
    public static Node Dim(float alpha = 0.78f) =>
        Surface(Skins.Flat(Palette.Dusk.WithAlpha(alpha), 0)).Named("dim").Blocking();

    /// <summary>An opaque wash, for a screen that takes the whole view.</summary>
    public static Node Backdrop(Color top, Color bottom)
    {
        // Not a skin: its raster has a clear rim, and only a wholly opaque picture spares what is behind it.
        var wash = new Texture(Pixels.Generate(1, 256, at => Color.Lerp(bottom, top, at.Y)));
        return Group().Named("backdrop").With(new Image { Sprite = new Sprite(wash), KeepsAspect = false }).Blocking();
    }

    /// <summary>Fills its parent until it is given a size. Its children lie on top of one another.</summary>
    public static Node Card(Tone tone, params ReadOnlySpan<Node> children) =>
        Surface(Skins.Card(tone), children).Named("card");

    /// <inheritdoc cref="Card"/>
    public static Node Well(params ReadOnlySpan<Node> children) => Surface(Skins.Well, children).Named("well");

    /// <summary>A small label on a sticker that fits it: "NEW", "x3".</summary>
    public static Node Tag(string text, Tone tone, float size = 36) =>
        Row(Title(text, size))
            .Named("tag")
            .Padded(new Edges(size * 0.6f, size * 0.18f, size * 0.6f, size * 0.3f))
            .On(Skins.Sticker(tone));

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Node Rays(float size = 760, Color? color = null) =>
        Picture("theme/rays", size, size).Tinted(color ?? Tone.Reward.Light).Floating().Spinning();

    public static Node Glow(float size, Color color) => Picture("theme/glow", size, size).Tinted(color).Floating();
}
