using System.Runtime.CompilerServices;
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

// The compiler fills in every "name": a button is named after the field that it is handed to.
public static partial class Theme
{
    const float ButtonWidth = 520;
    const float ButtonHeight = 156;

    /// <summary>A pill with a label, and an icon before it if one is named. Give it any size.</summary>
    public static Node Button(
        string text,
        Tone tone,
        out Button button,
        string? icon = null,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(ButtonContent.Build(icon, text), tone, out button, name: name);

    /// <summary>A button with any content on its face; a small radius makes it a tile.</summary>
    public static Node Button(
        Node content,
        Tone tone,
        out Button button,
        float radius = Skins.Round,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Raised(new Button(), content, tone, radius).Size(ButtonWidth, ButtonHeight).As(out button, name);

    /// <summary>Says that it costs an ad.</summary>
    public static Node AdButton(
        string text,
        Tone tone,
        out Button button,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(text, tone, out button, "ad", name);

    public static Node IconButton(
        string icon,
        Tone tone,
        out Button button,
        float size = 136,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(Icon(icon).Fill(size * 0.16f), tone, out button, name: name).Size(size, size + Skins.Lip);

    /// <summary>A square tile with a large icon and a caption across its foot: the way into a feature.</summary>
    public static Node FeatureButton(
        string icon,
        string caption,
        Tone tone,
        out Button button,
        float size = 168,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) =>
        Button(
                Group(
                    Icon(icon, size * 0.76f).Pin(Anchor.Center, 0, size * 0.06f),
                    Nameplate(caption, size * 1.1f, size * 0.25f)
                ),
                tone,
                out button,
                size * 0.27f,
                name
            )
            .Size(size, size + Skins.Lip);

    /// <summary>White words on an ink pill, across the foot of a tile.</summary>
    public static Node Nameplate(string text, float width, float height) =>
        Surface(
                Skins.Flat(Palette.Ink),
                Heading(text, height * 0.66f).Tinted(Color.White).Fill(new Edges(height * 0.24f, 0))
            )
            .Size(width, height)
            .CenterOn(Anchor.Bottom, 0, height * 0.1f);

    public static Node CloseButton(out Button button, [CallerArgumentExpression(nameof(button))] string name = "") =>
        IconButton("close", Tone.Warn, out button, 116, name);

    /// <summary>Bare words, for the choice that is not being recommended.</summary>
    public static Node TextButton(
        string text,
        out Button button,
        bool onPaper = false,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var words = onPaper ? Heading(text, 46).Tinted(Palette.Faded) : Title(text, 50);
        return Tappable(words.Size(ButtonWidth, 100), out button, name);
    }

    /// <summary>Makes a button of anything that has a size: a card, a picture, a cell.</summary>
    public static Node Tappable(
        Node content,
        out Button button,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var (size, control) = (content.Box().Size, new Button());
        var node = Group(content.Fill()).With(control).With(new SquashLook(control, content));
        return (size == default ? node : node.Size(size.X, size.Y)).As(out button, name);
    }

    public static void SetTone(this Button button, Tone tone) => button.Node.Require<ButtonLook>().Tone = tone;

    /// <summary>A sticker for the corner of anything that costs an ad.</summary>
    public static Node AdBadge(float size = 84) =>
        Icon("ad", size).Named("adBadge").CenterOn(Anchor.TopRight, -size * 0.25f, -size * 0.15f).Turned(0, 0, -10);

    /// <summary>Says "something new in here" from its parent's corner.</summary>
    public static Node Dot(string text = "!") =>
        Surface(Skins.Sticker(Tone.Warn), Title(text, 36).Fill(new Edges(8, 0, 8, 4)))
            .Named("dot")
            .Size(58)
            .CenterOn(Anchor.TopRight, -14, -12)
            .Pulsing(0.14f);

    static Node Raised(Control control, Node content, Tone tone, float radius)
    {
        var (lip, face) = (new Plate(Skins.ButtonBase(tone, radius)), new Plate(Skins.ButtonFace(tone, radius)));
        return new Node()
            .With(control)
            .With(lip)
            .With(Group(content).Named("face").Fill(new Edges(0, 0, 0, Skins.Lip)).With(face))
            .With(new ButtonLook(control, lip, face, radius) { Tone = tone });
    }
}
