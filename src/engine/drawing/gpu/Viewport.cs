namespace SteadyHand.Engine;

/// <summary>A rectangle of a framebuffer to draw on.</summary>
/// <param name="Scale">The framebuffer's pixels to one of the box, each way.</param>
readonly unsafe record struct Viewport(uint Framebuffer, PixelBox Box, float Scale = 1)
{
    public int Width => Box.Width;
    public int Height => Box.Height;
    public PixelBox Whole => new(0, 0, Width, Height);

    /// <summary>The framebuffer's pixels that a length of the box spans.</summary>
    public static int Pixels(int length, float scale) => (int)MathF.Round(length * scale);

    public void Bind(PixelBox clip)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(Pixels(Box.X, Scale), Pixels(Box.Y, Scale), Pixels(Width, Scale), Pixels(Height, Scale));
        var part = Outward(clip.Moved(Box.X, Box.Y), Scale);
        Gl.Scissor(part.X, part.Y, part.Width, part.Height);
    }

    public void Clear(Color color) => Clear(color, Whole, Gl.ColorBit);

    public void Clear(Color color, PixelBox part, uint buffers)
    {
        Bind(part);
        Gl.DepthMask(1);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    public void Read(Pixels into, bool opaque = false)
    {
        Bind(Whole);
        fixed (uint* data = into.Data)
            Gl.ReadPixels(Box.X, Box.Y, into.Width, into.Height, Gl.Rgba, Gl.UnsignedByte, data);
        if (opaque)
            foreach (ref uint pixel in into.Data.AsSpan())
                pixel |= Color.Black.Packed;
        else
            Alpha.Unpremultiply(into.Data);
    }

    /// <summary>Copies a part to the same place in another viewport; a larger scale is averaged on the way.</summary>
    public void CopyTo(Viewport other, PixelBox part)
    {
        other.Bind(part);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        var (from, to) = (part.Moved(Box.X, Box.Y), part.Moved(other.Box.X, other.Box.Y));
        var (source, destination) = (Outward(from, Scale), Outward(to, other.Scale));
        uint filter = Scale == other.Scale ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(
            source.X,
            source.Y,
            source.Right,
            source.Top,
            destination.X,
            destination.Y,
            destination.Right,
            destination.Top,
            Gl.ColorBit,
            filter
        );
    }

    /// <summary>The framebuffer's pixels that a box touches, at a scale that may not be whole.</summary>
    static PixelBox Outward(PixelBox box, float scale)
    {
        if (scale == MathF.Floor(scale))
            return new PixelBox(
                box.X * (int)scale,
                box.Y * (int)scale,
                box.Width * (int)scale,
                box.Height * (int)scale
            );
        var (x, y) = ((int)MathF.Floor(box.X * scale), (int)MathF.Floor(box.Y * scale));
        return new PixelBox(x, y, (int)MathF.Ceiling(box.Right * scale) - x, (int)MathF.Ceiling(box.Top * scale) - y);
    }
}
