using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace SteadyHand.Engine;

/// <summary>An SVG picture, parsed when first needed and sharp at any size. Usable on any thread.</summary>
public sealed class VectorArt
{
    static readonly ConcurrentDictionary<string, VectorArt> files = new();

    // The SVG library fills shared tables as it parses.
    static readonly Lock parsing = new();

    readonly Lazy<SKPicture> picture;

    VectorArt(string name, Func<string> read) =>
        (Name, picture) = (name, new Lazy<SKPicture>(() => Parse(name, read())));

    public string Name { get; }

    /// <summary>The width and height that the file gives itself.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    internal RasterCache Rasters => field ??= new RasterCache(this);

    SKPicture Picture => picture.Value;

    /// <summary>A file of the content folder, such as <c>art/ui/coin.svg</c>; each is read once.</summary>
    public static VectorArt Load(string contentPath) =>
        files.GetOrAdd(contentPath, path => new VectorArt(path, () => File.ReadAllText(Folders.Content(path))));

    public static VectorArt FromText(string svg, string name = "drawn art") => new(name, () => svg);

    /// <summary>The first SVG of a run costs a third of a second; this pays it in the background.</summary>
    public static Task Prewarm() =>
        Task.Run(() =>
            FromText(
                    """
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
                      <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
                      <g transform="rotate(5)" opacity=".5"><rect width="4" height="4" rx="1"/><circle r="2"/></g>
                      <path d="M1 1C2 5 5 2 7 7z" fill="url(#a)" stroke="#000" stroke-linejoin="round"/>
                    </svg>
                    """
                )
                .Rasterise(8, 8)
        );

    /// <summary>Stretched to fill that many pixels.</summary>
    /// <param name="spare">Painted over in place of new pixels, if it has that size.</param>
    public Pixels Rasterise(int width, int height, Pixels? spare = null) =>
        Pixels.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(Picture);
            },
            spare
        );

    public override string ToString() => Name;

    /// <summary>Only the drawing is kept: the document behind it is thousands of objects.</summary>
    static SKPicture Parse(string name, string text)
    {
        var svg = new SKSvg();
        try
        {
            lock (parsing)
                svg.FromSvg(text);
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"{name} is not valid SVG: {exception.Message}", exception);
        }
        return svg.Picture?.CullRect is { Width: > 0, Height: > 0 }
            ? svg.Picture
            : throw new InvalidDataException($"{name} has no size: give it a viewBox.");
    }
}
