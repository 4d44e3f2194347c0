using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SteadyHand.Engine;

/// <summary>A picture in memory: RGBA8 with straight alpha, row 0 at the bottom. Usable on any thread.</summary>
public sealed class Pixels
{
    // A damaged or hostile header must not be able to ask for gigabytes.
    const int LargestSide = 8192;

    public Pixels(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Data) = (width, height, new uint[width * height]);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Row after row, each pixel as <see cref="Color.Packed"/>.</summary>
    public uint[] Data { get; }

    public Color this[int x, int y]
    {
        get => Color.FromPacked(Row(y)[x]);
        set => Row(y)[x] = value.Packed;
    }

    /// <summary>Asks for the colour at the centre of each pixel; the picture runs from (0, 0) to (1, 1).</summary>
    public static Pixels Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new Pixels(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            pixels[x, y] = colorAt(new Vector2(x + 0.5f, y + 0.5f) / pixels.Size);
        return pixels;
    }

    public static Pixels DecodePng(ReadOnlySpan<byte> png) =>
        TryDecodePng(png, out var pixels) ? pixels : throw new InvalidDataException("This is not a whole PNG picture.");

    public static unsafe bool TryDecodePng(ReadOnlySpan<byte> png, [NotNullWhen(true)] out Pixels? pixels)
    {
        pixels = null;
        if (png.IsEmpty)
            return false;
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info)
            return false;
        var decoded = new Pixels(info.Width, info.Height);
        fixed (uint* address = decoded.Data)
            if (codec.GetPixels(decoded.Format(SKAlphaType.Unpremul), (nint)address) != SKCodecResult.Success)
                return false;
        pixels = decoded.FlipRows();
        return true;
    }

    public Span<uint> Row(int y) => Data.AsSpan(y * Width, Width);

    public Pixels Fill(Color color)
    {
        Array.Fill(Data, color.Packed);
        return this;
    }

    public Pixels Clone()
    {
        var copy = new Pixels(Width, Height);
        Data.CopyTo(copy.Data, 0);
        return copy;
    }

    /// <summary>A smoothly scaled copy. The colour of what is transparent does not bleed into it.</summary>
    public Pixels Resized(int width, int height)
    {
        if (width == Width && height == Height)
            return Clone();
        var premultiplied = new uint[Data.Length];
        Alpha.Premultiply(Data, premultiplied);
        using var image = SKImage.FromPixelCopy(Format(SKAlphaType.Premul), MemoryMarshal.AsBytes<uint>(premultiplied));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Paint(width, height, canvas => canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling))
            .FlipRows();
    }

    /// <summary>Takes longer than a frame for all but small pictures: call it on a worker.</summary>
    public unsafe byte[] EncodePng()
    {
        fixed (uint* topDown = Clone().FlipRows().Data)
        {
            using var pixmap = new SKPixmap(Format(SKAlphaType.Unpremul), (nint)topDown);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
            return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
        }
    }

    /// <summary>What the action draws on a clear canvas, whose y runs down from the top as is usual there.</summary>
    /// <param name="spare">Painted over instead of a new picture, if it has that size.</param>
    internal static unsafe Pixels Paint(int width, int height, Action<SKCanvas> draw, Pixels? spare = null)
    {
        var pixels = spare?.Size == new Vector2(width, height) ? spare.Fill(Color.Clear) : new Pixels(width, height);
        fixed (uint* address = pixels.Data)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(pixels.Format(SKAlphaType.Premul), (nint)address);
            using var canvas = new SKCanvas(bitmap);
            draw(canvas);
        }
        Alpha.Unpremultiply(pixels.Data);
        return pixels.FlipRows();
    }

    SKImageInfo Format(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);

    internal Pixels FlipRows()
    {
        Span<uint> spare = Width <= LargestSide ? stackalloc uint[Width] : new uint[Width];
        for (int low = 0, high = Height - 1; low < high; low++, high--)
        {
            Row(low).CopyTo(spare);
            Row(high).CopyTo(Row(low));
            spare.CopyTo(Row(high));
        }
        return this;
    }
}
