namespace SteadyHand.Engine;

/// <summary>Text in a box. It shrinks until it fits, so it is never cut off.</summary>
public sealed partial class Label : Graphic, IContent
{
    // In design units: half of this is what a 540-pixel window shows.
    const float SmallestLegible = 20;

    readonly Paragraph paragraph = new();
    (string Text, FontWeight Weight, Color? BoldColor, bool ReadsMarkup)? shaped;
    string text = "";
    string? key;
    object[] arguments = [];
    int translated;

    /// <summary>What is shown, markup included. A text set here is not translated.</summary>
    public string Text
    {
        get
        {
            if (key is not null && translated != Translation.Version)
                TranslateKey(key, English, arguments);
            return text;
        }
        set => (text, key) = (value ?? "", null);
    }

    /// <summary>The wording that was last given to be translated.</summary>
    public string English { get; private set; } = "";

    public float FontSize { get; set; } = 48;
    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;
    public Vector2 Align { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>The widest that a box fitted to it may grow.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>The outline's thickness, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is drawn out downwards, as a share of the font size.</summary>
    public float Drop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The colour of <c>&lt;b&gt;</c> spans; weight alone barely shows in a heavy face.</summary>
    public Color? BoldColor { get; set; }

    public bool ShowsCaret { get; set; }

    /// <summary>The size that it had to shrink to.</summary>
    public float ShownSize => Fitted(Node.Box().Rect.Size).FontSize;

    /// <summary>The part of its box that the lines take up, in screen points.</summary>
    public Rect ScreenTextRect => Canvas.ToScreen(Node, Place(Node.Box().Rect));

    public bool IsIllegible => Text != "" && ShownSize < Math.Min(FontSize, SmallestLegible);

    public bool LacksGlyph => Shaped().Glyphs.Exists(glyph => glyph.Id == 0 && !char.IsControl(glyph.Character));

    /// <summary>Shows the text in the player's language from now on, formatted with the arguments.</summary>
    public void Translate(string english, params object[] arguments) => TranslateKey(english, english, arguments);

    public void TranslateKey(string key, string english, params object[] arguments)
    {
        (this.key, English, this.arguments, translated) = (key, english, arguments, Translation.Version);
        text = Translation.OfKey(key, english, arguments);
    }

    Vector2 IContent.Measure(Vector2 room) => Fitted(room with { X = Math.Min(room.X, MaxWidth) }).Size + OutlineRoom;

    Vector2 OutlineRoom => new(2 * Outline * FontSize, 0);

    Rect Place(Rect box)
    {
        var size = Fitted(box.Size).Size;
        var corner = box.Min + OutlineRoom / 2 + (box.Size - OutlineRoom - size) * Align;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    Paragraph Shaped()
    {
        var wanted = (Text, Weight, BoldColor, ReadsMarkup);
        if (shaped != wanted)
            paragraph.Shape(text, Weight, BoldColor, ReadsMarkup);
        shaped = wanted;
        return paragraph;
    }

    Paragraph Fitted(Vector2 room)
    {
        Shaped().Fit(room - OutlineRoom, FontSize, Wraps);
        return paragraph;
    }
}
