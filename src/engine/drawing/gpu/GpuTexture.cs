/*
 * Keeps a picture in an OpenGL texture that can be sampled, rewritten in part, or drawn on. Write
 * premultiplies a box of Pixels and uploads it, and AsViewport wraps the texture in a framebuffer.
 * Texture calls act on whatever is bound to the active unit, so the constructor and Write bind
 * first. Resident decides when Free runs.
 */
using System.Buffers;

namespace SteadyHand.Engine;

/// <summary>A texture on the card. Unlike <see cref="Pixels"/>, it is premultiplied.</summary>
sealed unsafe class GpuTexture : Resident
{
    // Uploads go in strips, so that no picture needs a second copy of its own size.
    const int StripPixels = 64 * 1024;

    readonly uint name = Gl.Make(Gl.GenTextures);
    readonly bool hasMipmaps;
    /// <summary>
    /// Zero until AsViewport is first called.
    /// </summary>
    uint framebuffer;

    public GpuTexture(int width, int height, bool repeats, bool mipmaps)
    {
        (Box, hasMipmaps) = (new PixelBox(0, 0, width, height), mipmaps);
        Bind();
        // Null reserves the storage without filling it.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, mipmaps ? Gl.LinearMipmapLinear : Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    /// <summary>The last chance to read it back.</summary>
    public Action? Leaving { get; set; }

    public PixelBox Box { get; }

    /// <summary>For a picture that is never scaled: reading one texel instead of four is much quicker in software.</summary>
    public static GpuTexture ForLaying(PixelBox size)
    {
        // Stays keeps it out of EndFrame's sweep, though not out of ReleaseAll. The constructor
        // leaves the texture bound, so the filters below apply to it.
        var texture = new GpuTexture(size.Width, size.Height, repeats: false, mipmaps: false) { Stays = true };
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Nearest);
        return texture;
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, name);

    public void Write(Pixels pixels, PixelBox part)
    {
        Bind();
        uint[] strip = ArrayPool<uint>.Shared.Rent(StripPixels);
        for (int y = part.Y, rows; y < part.Top; y += rows)
        {
            // A part 1024 wide and 200 high goes up in strips of 64, 64, 64 and 8 rows. The width
            // must be from 1 to 65,536, so that a strip holds at least one row.
            rows = Math.Min(part.Top - y, StripPixels / part.Width);
            // Rows are packed at the part's width, not the picture's, as the upload expects.
            for (int row = 0; row < rows; row++)
                Alpha.Premultiply(pixels.Row(y + row).Slice(part.X, part.Width), strip.AsSpan(row * part.Width));
            fixed (uint* data = strip)
                Gl.TexSubImage2D(Gl.Texture2D, 0, part.X, y, part.Width, rows, Gl.Rgba, Gl.UnsignedByte, data);
        }
        ArrayPool<uint>.Shared.Return(strip);
        // The smaller levels are made from the full picture, so this waits for the last strip.
        if (hasMipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public Viewport AsViewport()
    {
        if (framebuffer == 0)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer = Gl.Make(Gl.GenFramebuffers));
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, name, 0);
        }
        return new Viewport(framebuffer, Box);
    }

    protected override void Free()
    {
        // Runs before the deletes, while the texture can still be read.
        Leaving?.Invoke();
        Leaving = null;
        // OpenGL ignores the name 0, so a texture that was never drawn on needs no check.
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        Gl.Delete(Gl.DeleteTextures, name);
    }
}
