using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace SteadyHand.Engine;

/// <summary>The margins of a sprite, in its own pixels, that keep their size when it is drawn sliced.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all)
        : this(all, all, all, all) { }

    public Border(float sides, float ends)
        : this(sides, ends, sides, ends) { }
}

/// <summary>A picture with a size and a pivot. Vary one with <c>with</c>: the copies share their pixels.</summary>
public sealed record Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> loaded = new();

    public Sprite(Texture texture) => Texture = texture;

    /// <summary>Rasterised at whatever size it takes up on the screen.</summary>
    public Sprite(VectorArt art) => Art = art;

    public static Sprite White { get; } = new(Texture.White) { PixelsPerUnit = 1 };

    /// <summary>A white disc, one unit across.</summary>
    public static Sprite Disc { get; } =
        FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="49" fill="#fff"/></svg>"""
        );

    /// <summary>A white spot that fades out to its rim, one unit across: for glows, smoke and contact shadows.</summary>
    public static Sprite Glow { get; } = SoftSpot();

    /// <summary>Null for vector art.</summary>
    public Texture? Texture { get; }
    public VectorArt? Art { get; }

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
    public float PixelsPerUnit { get; init; } = 100;
    public Border Border { get; init; }

    public string Name => Art?.Name ?? "texture";

    /// <summary>In the texture's pixels, or the art's own units.</summary>
    public Vector2 Size => Art?.Size ?? Texture!.Size;

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);

    /// <summary><c>ui/coin</c> is content/art/ui/coin.svg.</summary>
    public static Sprite Load(string key) =>
        TryLoad(key, out var sprite) ? sprite : throw new FileNotFoundException($"There is no art/{key}.svg.");

    public static bool TryLoad(string key, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (loaded.TryGetValue(key, out sprite))
            return true;
        string path = $"art/{key}.svg";
        if (File.Exists(Folders.Content(path)))
            sprite = loaded.GetOrAdd(key, new Sprite(VectorArt.Load(path)));
        return sprite is not null;
    }

    public static Sprite FromSvg(string svg) => new(VectorArt.FromText(svg));

    /// <summary>A copy of the picture at that size.</summary>
    public Pixels Rasterise(int width, int height) =>
        Art?.Rasterise(width, height) ?? Texture!.Realised().Pixels.Resized(width, height);

    /// <summary>The same copy, made on a worker, since a large one takes longer than a frame. Ask on the main thread.</summary>
    public Task<Pixels> RasteriseOnWorker(int width, int height)
    {
        if (Art is { } art)
            return Workers.Run(() => art.Rasterise(width, height));
        var pixels = Texture!.Realised().Pixels;
        return Workers.Run(() => pixels.Resized(width, height));
    }

    public override string ToString() => Name;

    /// <param name="scale">Pixels on screen to one of the sprite's own.</param>
    internal Texture TextureAt(float scale) => Texture?.Realised() ?? Art!.Rasters.At(scale);

    static Sprite SoftSpot()
    {
        const int Side = 64;
        var pixels = Pixels.Generate(
            Side,
            Side,
            p => Color.White.WithAlpha(Maths.SmoothStep(1, 0, (p * 2 - Vector2.One).Length()))
        );
        return new Sprite(new Texture(pixels)) { PixelsPerUnit = Side };
    }
}
