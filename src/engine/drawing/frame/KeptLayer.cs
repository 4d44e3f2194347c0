namespace SteadyHand.Engine;

/// <summary>
/// The picture of what lies under whatever moves, kept from frame to frame: a tool gliding over the skin then costs
/// the pictures of itself and this one, not of every layer of paint, grain and shade under it.
/// </summary>
sealed class KeptLayer
{
    GpuTexture? picture;
    bool wasKept;

    /// <summary>Tells which parts of the picture are stale. It hears of every call until the layer closes.</summary>
    public Damage Damage { get; } = new();

    public bool IsOpen { get; private set; }

    /// <summary>The calls before this one make the picture; 0 if nothing is kept this frame.</summary>
    public int End { get; private set; }

    /// <summary>Every frame opens the layer from its first call, before anyone knows whether it keeps anything.</summary>
    public void Begin(PixelBox size)
    {
        bool isKept = wasKept && picture is { IsReleased: false } && picture.Box == size;
        Damage.Begin(size, isKept);
        (IsOpen, End) = (true, 0);
    }

    public void Close(int end)
    {
        if (IsOpen)
            (IsOpen, End) = (false, end);
    }

    /// <summary>The picture, made anew if it was let go or the screen has another size.</summary>
    public GpuTexture PictureOfSize(PixelBox size)
    {
        if (picture is not { IsReleased: false } || picture.Box != size)
        {
            picture?.Release();
            // Not Stays: a screen that keeps nothing for a while gives the memory back.
            picture = GpuTexture.ForLaying(size);
            picture.Stays = false;
        }
        picture.Touch();
        return picture;
    }

    public void Finish() => (wasKept, IsOpen, End) = (End > 0, false, 0);
}
