using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace SteadyHand.Engine;

public enum FontWeight
{
    Bold,
    ExtraBold,
}

/// <summary>A shaped glyph. Lengths are in ems, so one shaping serves every size.</summary>
readonly record struct Glyph(ushort Id, char Character, float Advance, Vector2 Offset, TextRun Run);

/// <summary>What markup says about a stretch of text.</summary>
readonly record struct TextRun(Font Font, Color? Color);

/// <summary>One of the embedded typefaces. Main thread only.</summary>
sealed class Font
{
    /// <summary>In ems. Lines are centred on their capitals, which is what the eye takes for the middle.</summary>
    public const float CapHeight = 0.714f;

    static readonly Font?[] loaded = new Font?[2];
    static readonly HarfBuzzSharp.Buffer buffer = new();

    readonly HarfBuzzSharp.Font shaper;
    readonly float unitsPerEm;

    Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"{weight}.ttf");
        var typeface = SKTypeface.FromData(SKData.Create(file));
        Outlines = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None };
        shaper = new HarfBuzzSharp.Font(new HarfBuzzSharp.Face(typeface.OpenStream().ToHarfBuzzBlob(), 0));
        unitsPerEm = typeface.UnitsPerEm;
    }

    public SKFont Outlines { get; }

    public static Font Of(FontWeight weight) => loaded[(int)weight] ??= new Font(weight);

    public void Shape(ReadOnlySpan<char> text, Color? color, List<Glyph> into)
    {
        if (text.IsEmpty)
            return;
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / unitsPerEm;
            char character = text[(int)infos[i].Cluster];
            into.Add(
                new((ushort)infos[i].Codepoint, character, places[i].XAdvance / unitsPerEm, offset, new(this, color))
            );
        }
    }
}
