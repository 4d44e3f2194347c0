namespace SteadyHand.Engine;

/// <summary>A rectangle of a framebuffer to draw on.</summary>
readonly unsafe record struct Viewport(uint Framebuffer, PixelBox Box)
{
    public int Width => Box.Width;
    public int Height => Box.Height;
    public PixelBox Whole => new(0, 0, Width, Height);

    public void Bind(PixelBox clip)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(Box.X, Box.Y, Width, Height);
        Gl.Scissor(Box.X + clip.X, Box.Y + clip.Y, clip.Width, clip.Height);
    }

    public void Clear(Color color) => Clear(color, Whole, Gl.ColorBit);

    public void Clear(Color color, PixelBox part, uint buffers)
    {
        Bind(part);
        Gl.DepthMask(1);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(buffers);
    }

    public void Read(Pixels into)
    {
        Bind(Whole);
        fixed (uint* data = into.Data)
            Gl.ReadPixels(Box.X, Box.Y, into.Width, into.Height, Gl.Rgba, Gl.UnsignedByte, data);
        Alpha.Unpremultiply(into.Data);
    }
}
