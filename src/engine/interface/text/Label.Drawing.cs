/*
 * Draws a label as a single quad whose texture is painted with Skia. Draw fits the text and
 * compares its look with the painted one; if they differ, Paint makes new pixels, for which
 * PlaceRuns turns the glyphs into blobs. Layout units become pixels through the raster scale. The
 * paint, builder and run list are shared by all labels, so only one label can be painted at a
 * time.
 */
using SkiaSharp;

namespace SteadyHand.Engine;

// The whole text is one texture, made again only when it would look different.
public sealed partial class Label
{
    // In ems: room for accents and tails beyond the line's box.
    const float Bleed = 0.16f;
    const float CaretWidth = 0.07f;

    // Shared, since a counter is painted anew many times a second.
    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKTextBlobBuilder builder = new();
    static readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    Texture? texture;
    (string Text, Vector2 Size, float Pixels, Color Fill, Color Line, Vector3 Shape) painted;

    protected internal override void Draw(Batch batch, Rect rect, Color color)
    {
        // Place brings the text up to date and fits the paragraph, so it must come before anything
        // reads the paragraph or text below.
        var corner = Place(rect).Min;
        var size = paragraph.Size;
        // Drawn before the check for glyphs, so that an empty label still shows its caret.
        if (ShowsCaret)
            batch.Fill(new Rect(corner.X + size.X + 2, corner.Y, paragraph.FontSize * CaretWidth, size.Y), color);
        if (paragraph.Glyphs.Count == 0)
            return;

        float scale = RasterScale(batch);
        float em = paragraph.FontSize * scale;
        // Added on every side. An em of 48 pixels with an outline of 0.1 and no drop gives 12.48,
        // rounded up to 13.
        float margin = MathF.Ceiling(em * (Bleed + Outline + Drop));
        // Opacity is left out and applied to the quad instead, so fading a label does not repaint
        // it.
        var look = (text, size, em, Color.WithAlpha(1), OutlineColor, new Vector3(Outline, Drop, Align.X));
        if (texture is null || painted != look)
        {
            var pixels = Paint(Vector2.Round(size * scale) + new Vector2(2 * margin), margin, em);
            (texture ??= new Texture(pixels)).Pixels = pixels;
            painted = look;
        }

        // The texture is larger than the text by the margin, so its corner moves out by as much,
        // in layout units.
        corner -= new Vector2(margin / scale);
        SnapToPixel(batch, corner, scale);
        var place = Rect.Between(corner, corner + texture.Size / scale);
        batch.Quad(texture, place, Batch.WholeTexture, Color.White.WithAlpha(color.A));
    }

    protected override void OnDestroy() => texture?.Dispose();

    Pixels Paint(Vector2 size, float margin, float em) =>
        Pixels.Paint(
            (int)size.X,
            (int)size.Y,
            canvas =>
            {
                PlaceRuns(size.X - 2 * margin, em);
                canvas.Translate(margin, margin);
                if (Outline > 0)
                {
                    (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * Outline * em);
                    paint.Color = OutlineColor.ToSkia();
                    // All outlines go down before any fill, or one run's outline could cover its
                    // neighbour's letters. Half of a stroke falls inside the letter, hence the
                    // doubled width.
                    foreach (var (blob, _) in runs)
                    {
                        canvas.DrawText(blob, 0, 0, paint);
                        canvas.DrawText(blob, 0, MathF.Round(Drop * em), paint);
                    }
                }
                paint.Style = SKPaintStyle.Fill;
                foreach (var (blob, runColor) in runs)
                {
                    paint.Color = (runColor ?? Color.WithAlpha(1)).ToSkia();
                    canvas.DrawText(blob, 0, 0, paint);
                    // This is the blob's last use. The list keeps the dead entries until PlaceRuns
                    // clears it.
                    blob.Dispose();
                }
            },
            spare: texture?.Pixels
        );

    /// <summary>Lists the stretches of each line that share a face and a colour, placed in pixels from the top left.</summary>
    void PlaceRuns(float width, float em)
    {
        runs.Clear();
        var glyphs = paragraph.Glyphs;
        for (int line = 0; line < paragraph.Lines.Count; line++)
        {
            var (next, end, lineWidth) = paragraph.Lines[line];
            // Lines are aligned one by one: 200 pixels of text in a width of 300 start at 50 when
            // centred.
            float x = (width - lineWidth * em) * Align.X;
            // Y points down here, so half the capitals' height below the line's middle is the
            // baseline. An em of 50 puts the first at 48.35, rounded to 48.
            float baseline = MathF.Round(em * ((line + 0.5f) * Paragraph.LineHeight + Font.CapHeight / 2));
            while (next < end)
            {
                var run = glyphs[next].Run;
                int count = 1;
                while (next + count < end && glyphs[next + count].Run == run)
                    count++;
                // The face's SKFont is shared with other labels, so its size is set anew for each
                // run.
                run.Font.Outlines.Size = em;
                var placed = builder.AllocateRawPositionedRun(run.Font.Outlines, count);
                for (int i = 0; i < count; i++)
                {
                    var glyph = glyphs[next++];
                    placed.Glyphs[i] = glyph.Id;
                    // Shaping offsets point up and pixels down, hence the minus.
                    placed.Positions[i] = new SKPoint(x + glyph.Offset.X * em, baseline - glyph.Offset.Y * em);
                    x += glyph.Advance * em;
                }
                if (builder.Build() is { } blob)
                    runs.Add((blob, run.Color));
            }
        }
    }
}
