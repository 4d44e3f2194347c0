namespace SteadyHand.Engine;

/// <summary>
/// Pixels that can be drawn. They reach the graphics card when first shown and leave it when long unused, so a
/// texture needs no window, can be made on a worker, and need not be disposed.
/// </summary>
public class Texture(Pixels pixels) : IDisposable
{
    GpuTexture? onCard;
    PixelBox dirty;
    PixelBox unseen;
    (int Frame, PixelBox Box) seen;

    public Texture(int width, int height)
        : this(new Pixels(width, height)) { }

    public static Texture White { get; } = new(new Pixels(1, 1).Fill(Color.White));

    /// <summary>
    /// For a large picture that never changes: its pixels are let go once they are on the card, and
    /// <paramref name="remake"/> is only called if something asks for them again.
    /// </summary>
    public static Texture Remakable(Pixels pixels, Func<Pixels> remake) => new(pixels) { Remake = remake };

    Pixels? held = pixels;

    /// <summary>After writing to these, call <see cref="MarkDirty()"/>.</summary>
    public Pixels Pixels
    {
        get => held ??= Remake!();
        set
        {
            if (value.Size != Size)
                Dispose();
            (held, Width, Height) = (value, value.Width, value.Height);
            MarkDirty();
        }
    }

    public int Width { get; private set; } = pixels.Width;
    public int Height { get; private set; } = pixels.Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Stays smooth when drawn at under half its size, at a cost to every change and every draw.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Makes the real pixels, the first time that they are wanted.</summary>
    internal Func<Pixels>? Source { get; set; }

    /// <summary>
    /// For a picture that never changes and can be made again: its pixels are let go once they are on the card, and
    /// made again only if something asks for them.
    /// </summary>
    internal Func<Pixels>? Remake { get; init; }

    /// <summary>For a picture that never changes: the uvs outside which it is clear.</summary>
    internal Rect? Inked { get; init; }

    /// <summary>Counts the changes.</summary>
    internal int Version { get; private set; }

    /// <summary>Known to have no pixel that anything shows through.</summary>
    internal bool IsOpaque { get; private set; }

    private protected GpuTexture? OnCard => onCard is { IsReleased: false } ? onCard : null;

    public void MarkDirty() => MarkDirty(0, 0, Width, Height);

    /// <summary>Only this part is sent again; it may reach past the edges.</summary>
    public void MarkDirty(int x, int y, int width, int height)
    {
        var part = new PixelBox(x, y, width, height).Intersect(new PixelBox(0, 0, Width, Height));
        dirty = dirty.Union(part);
        NoteChange(part);
    }

    /// <summary>Puts it on the card now, to stay until it is disposed: a large one stalls the frame that sends it.</summary>
    public void Preload()
    {
        if (Graphics.IsAvailable && !Workers.Lockstep)
            Upload().Stays = true;
    }

    /// <summary>Frees the card's copy now. The pixels stay, and can be drawn again.</summary>
    public void Dispose()
    {
        OnCard?.Release();
        GC.SuppressFinalize(this);
    }

    internal Texture Realised()
    {
        if (Source is { } make)
        {
            Source = null;
            Pixels = make();
        }
        return this;
    }

    /// <summary>The card's copy, brought up to date.</summary>
    internal GpuTexture Upload()
    {
        if (OnCard is not { } copy)
        {
            copy = onCard = CreateOnCard();
            dirty = new PixelBox(0, 0, Width, Height);
            IsOpaque = this is not RenderTexture && !Pixels.Data.AsSpan().ContainsAnyInRange(0u, 0xFEFFFFFF);
        }
        if (!dirty.IsEmpty)
            copy.Write(Pixels, dirty);
        dirty = default;
        LetGoOfPixels();
        copy.Touch();
        return copy;
    }

    /// <summary>Once the card has them, a picture that can be made again need not keep its pixels.</summary>
    internal void LetGoOfPixels()
    {
        if (Remake is not null)
            held = null;
    }

    /// <summary>The texels that have changed since the texture was last in a frame on the screen.</summary>
    internal PixelBox ChangeInFrame(int frame)
    {
        if (seen.Frame != frame)
            (seen, unseen) = ((frame, unseen), default);
        return seen.Box;
    }

    private protected void NoteChange(PixelBox part) =>
        (unseen, IsOpaque, Version) = (unseen.Union(part), false, Version + 1);

    private protected virtual GpuTexture CreateOnCard() => new(Width, Height, Repeats, Mipmaps);
}
