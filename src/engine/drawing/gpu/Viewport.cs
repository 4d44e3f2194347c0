namespace SteadyHand.Engine;

/// <summary>A rectangle of a framebuffer to draw on.</summary>
/// <param name="Scale">The framebuffer's pixels to one of the box, each way.</param>
readonly unsafe record struct Viewport(uint Framebuffer, PixelBox Box, int Scale = 1)
{
    public int Width => Box.Width;
    public int Height => Box.Height;
    public PixelBox Whole => new(0, 0, Width, Height);

    public void Bind(PixelBox clip)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(Box.X * Scale, Box.Y * Scale, Width * Scale, Height * Scale);
        Gl.Scissor((Box.X + clip.X) * Scale, (Box.Y + clip.Y) * Scale, clip.Width * Scale, clip.Height * Scale);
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
        var (s, t) = (Scale, other.Scale);
        uint filter = s == t ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(
            from.X * s,
            from.Y * s,
            from.Right * s,
            from.Top * s,
            to.X * t,
            to.Y * t,
            to.Right * t,
            to.Top * t,
            Gl.ColorBit,
            filter
        );
    }
}
