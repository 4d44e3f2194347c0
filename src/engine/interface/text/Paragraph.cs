namespace SteadyHand.Engine;

/// <summary>A text shaped once, then broken into lines at whatever size fits.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.22f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 4;

    (Vector2 Room, float Size, bool Wraps)? fitted;

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Ranges of <see cref="Glyphs"/>, with their widths in ems.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public Vector2 Size => new Vector2(widest, Lines.Count * LineHeight) * FontSize;
    float widest;

    /// <summary>Markup is <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>; any other tag is shown as it stands.</summary>
    public void Shape(ReadOnlySpan<char> text, FontWeight weight, Color? boldColor, bool readsMarkup)
    {
        Glyphs.Clear();
        fitted = null;
        (bool IsBold, Color? Color) style = default;
        int start = 0;
        for (int i = 0; readsMarkup && i < text.Length; i++)
        {
            if (text[i] != '<')
                continue;
            var tag = text.Slice(i, text[i..].IndexOf('>') + 1);
            if (Apply(tag, style) is not { } next)
                continue;
            ShapeRun(text[start..i]);
            (style, start) = (next, i + tag.Length);
        }
        ShapeRun(text[start..]);

        void ShapeRun(ReadOnlySpan<char> run) =>
            Font.Of(style.IsBold ? FontWeight.ExtraBold : weight)
                .Shape(run, style.Color ?? (style.IsBold ? boldColor : null), Glyphs);
    }

    /// <summary>Finds the largest size up to the wanted one at which the text fits. Words are never split.</summary>
    public void Fit(Vector2 room, float size, bool wraps)
    {
        if (fitted == (room, size, wraps))
            return;
        fitted = (room, size, wraps);

        // A box fitted to this very text must not shrink it over a rounding error.
        room += new Vector2(0.5f);
        for (FontSize = size; ; FontSize *= ShrinkStep)
        {
            Break(wraps ? room.X / FontSize : float.MaxValue);

            // A single line needs less than its leading.
            float height = Lines.Count == 1 ? FontSize : Size.Y;
            if (Size.X <= room.X && height <= room.Y || FontSize <= SmallestSize)
                return;
        }
    }

    static (bool, Color?)? Apply(ReadOnlySpan<char> tag, (bool IsBold, Color? Color) style) =>
        tag switch
        {
            "<b>" => (true, style.Color),
            "</b>" => (false, style.Color),
            "</color>" => (style.IsBold, null),
            _ when tag.StartsWith("<color=") && Color.TryParse(tag[7..^1].ToString(), out var color) => (
                style.IsBold,
                color
            ),
            _ => null,
        };

    void Break(float width)
    {
        Lines.Clear();
        widest = 0;
        var (start, space, used, usedAtSpace) = (0, -1, 0f, 0f);
        for (int i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Character == '\n')
            {
                AddLine(start, i, used);
                (start, space, used) = (i + 1, -1, 0);
                continue;
            }
            if (glyph.Character == ' ')
                (space, usedAtSpace) = (i, used);
            used += glyph.Advance;
            if (used > width && space > start && space != i)
            {
                AddLine(start, space, usedAtSpace);
                (start, used, space) = (space + 1, used - usedAtSpace - Glyphs[space].Advance, -1);
            }
        }
        AddLine(start, Glyphs.Count, used);
    }

    void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        widest = Math.Max(widest, width);
    }
}
