using SkiaSharp;

namespace SteadyHand.Engine;

/// <summary>One rounded rectangle of a skin, inset from its box; a negative inset reaches out of it.</summary>
public readonly record struct Coat(Color Color, float Radius, Edges Inset = default)
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that it shades into on the way down.</summary>
    public Color? Bottom { get; init; }

    public float Blur { get; init; }

    /// <summary>Only a line this thick, inside the edge.</summary>
    public float Stroke { get; init; }

    /// <summary>The share of its height, from the top, at which it is cut off.</summary>
    public float Until { get; init; } = 1;
}

/// <summary>A surface of any size, as coats from the back. Equal skins share their rasters.</summary>
public sealed class Skin(params Coat[] coats) : IEquatable<Skin>
{
    const float BlurReach = 2.5f;

    readonly Coat[] coats = coats;
    readonly int hash = coats.Aggregate(0, (sum, coat) => HashCode.Combine(sum, coat));

    /// <summary>How far it reaches out of its box.</summary>
    internal float Overhang { get; } = coats.Max(coat => Math.Max(0, coat.Blur * BlurReach - Sides(coat.Inset).Min()));

    /// <summary>How far from the edge its corners end.</summary>
    internal float Corner { get; } = coats.Max(coat => coat.Radius + coat.Blur * BlurReach + Sides(coat.Inset).Max());

    public bool Equals(Skin? other) =>
        ReferenceEquals(this, other) || other?.hash == hash && coats.AsSpan().SequenceEqual(other.coats);

    public override bool Equals(object? obj) => Equals(obj as Skin);

    public override int GetHashCode() => hash;

    /// <summary>Paints a box whose top left is the canvas's origin.</summary>
    internal void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var coat in coats)
        {
            var rect = new SKRect(
                coat.Inset.Left,
                coat.Inset.Top,
                size.X - coat.Inset.Right,
                size.Y - coat.Inset.Bottom
            );
            if (rect.Width <= 0 || rect.Height <= 0)
                continue;
            float end = rect.Top + rect.Height * coat.Until;
            using var shade = SKShader.CreateLinearGradient(
                new(0, rect.Top),
                new(0, end),
                [coat.Color.ToSkia(), (coat.Bottom ?? coat.Color).ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var blur = coat.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, coat.Blur) : null;
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = shade,
                MaskFilter = blur,
            };
            (paint.IsStroke, paint.StrokeWidth) = (coat.Stroke > 0, coat.Stroke);

            rect.Inflate(-coat.Stroke / 2, -coat.Stroke / 2);
            float radius = Math.Min(coat.Radius - coat.Stroke / 2, Math.Min(rect.Width, rect.Height) / 2);
            canvas.Save();
            if (coat.Until < 1)
                canvas.ClipRect(new SKRect(-Overhang, -Overhang, size.X + Overhang, end));
            canvas.DrawRoundRect(rect, radius, radius, paint);
            canvas.Restore();
        }
    }

    static float[] Sides(Edges edges) => [edges.Left, edges.Top, edges.Right, edges.Bottom];
}

static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
