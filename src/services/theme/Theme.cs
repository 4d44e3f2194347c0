using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>The pieces that every screen is built from. Texts are given in English and translate themselves.</summary>
public static partial class Theme
{
    /// <summary>White with an ink outline, for colour and for the scene.</summary>
    public static Node Title(string text, float size = 64) =>
        Text(
            text,
            new Label
            {
                FontSize = size,
                Outline = 0.11f,
                OutlineColor = Palette.Ink,
                Drop = 0.07f,
                BoldColor = Palette.Gold,
            }
        );

    /// <summary>Heavy ink, for paper.</summary>
    public static Node Heading(string text, float size = 54) =>
        Text(
            text,
            new Label
            {
                FontSize = size,
                Color = Palette.Ink,
                BoldColor = Palette.Coral,
            }
        );

    /// <summary>Running text in ink. It wraps.</summary>
    public static Node Body(string text, float size = 46) =>
        Text(
            text,
            new Label
            {
                FontSize = size,
                Weight = FontWeight.Bold,
                Color = Palette.Ink,
                BoldColor = Tone.Warn.Lip,
                Wraps = true,
            }
        );

    public static Node Caption(string text, float size = 36) => Body(text, size).Tinted(Palette.Faded);

    /// <summary>Lets the first label in the tree break its lines.</summary>
    public static Node Wrapping(this Node node)
    {
        node.Require<Label>().Wraps = true;
        return node;
    }

    /// <summary>Gives the first label in the tree a text that is the same in every language.</summary>
    public static Node Verbatim(this Node node, string text)
    {
        node.Require<Label>().Text = text;
        return node;
    }

    /// <summary>A name in content/art/icons, or with a slash a path in content/art; either without ".svg".</summary>
    public static Sprite Art(string name) => Sprite.Load(name.Contains('/') ? name : $"icons/{name}");

    /// <summary>Reads a folder of art in the background, so that no screen stalls on it when it first opens.</summary>
    public static Task Prewarm(string folder = "icons") =>
        Task.Run(() =>
        {
            foreach (string file in Directory.EnumerateFiles(Folders.Content($"art/{folder}"), "*.svg"))
                _ = Art($"{folder}/{Path.GetFileNameWithoutExtension(file)}").Size;
        });

    public static Node Icon(string name, float size = 96) => Picture(name, size, size);

    public static Node Picture(string name, float width, float height) =>
        Picture(Art(name), width, height).Named(name[(name.LastIndexOf('/') + 1)..]);

    /// <summary>The picture keeps its proportions inside the box. With none, nothing shows until one is set.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node("picture").Size(width, height).With(new Image { Sprite = sprite });

    /// <summary>Fills its parent until it is given a size. Its children lie on top of one another.</summary>
    public static Node Surface(Skin skin, params ReadOnlySpan<Node> children) =>
        Group(children).Named("surface").With(new Plate(skin));

    /// <summary>Puts a surface behind a row, a column or any other box.</summary>
    public static Node On(this Node node, Skin skin) => node.With(new Plate(skin));

    /// <summary>Lets the tree be faded and locked as one.</summary>
    public static Node Fadeable(this Node node, float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha });

    /// <summary>Breathes, to say "press me next". This takes over the node's scale.</summary>
    public static Node Pulsing(this Node node, float amount = 0.05f) =>
        node.With(new Idle(seconds => node.Scaled(1 + amount * (1 - float.CosPi(seconds * 1.6f)) / 2)));

    /// <summary>Floats up and down. This takes over the node's local position.</summary>
    public static Node Bobbing(this Node node, float height = 10) =>
        node.With(new Idle(seconds => node.At(0, height * float.SinPi(seconds))));

    public static Node Spinning(this Node node, float degreesPerSecond = 18) =>
        node.With(new Idle(seconds => node.Turned(0, 0, -degreesPerSecond * seconds)));

    static Node Text(string english, Label label)
    {
        label.Translate(english);
        return new Node("label").With(new Box()).With(label).With(new FitContent());
    }
}
