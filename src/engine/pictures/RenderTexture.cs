namespace SteadyHand.Engine;

/// <summary>A texture that a camera draws into. It keeps its last picture once the camera is switched off.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    bool cardIsNewer;

    internal Camera? Camera { get; set; }

    /// <summary>
    /// A copy of the picture. An active camera draws it afresh first, so the answer does not depend on which frames
    /// were shown. With no window open, nothing can be drawn and the picture is clear.
    /// </summary>
    public Pixels ReadPixels()
    {
        if (Camera is { IsActive: true })
            Camera.Render();
        Fetch();
        return Pixels.Clone();
    }

    /// <summary>
    /// <see cref="ReadPixels"/> over two frames: the camera draws now and the picture is read at the start of the next,
    /// so that the card draws it while the game goes on instead of while the frame waits for it.
    /// </summary>
    public async Task<Pixels> ReadPixelsLater()
    {
        if (Camera is { IsActive: true })
            Camera.Render();
        if (Graphics.IsAvailable)
            Gpu.Flush();
        await MainThread.NextFrame();
        Fetch();
        return Pixels.Clone();
    }

    internal Viewport BeginDrawing()
    {
        var viewport = Upload().AsViewport();
        cardIsNewer = true;
        NoteChange(viewport.Box);
        return viewport;
    }

    private protected override GpuTexture CreateOnCard() => new(Width, Height, Repeats, false) { Leaving = Fetch };

    void Fetch()
    {
        if (cardIsNewer)
            OnCard?.AsViewport().Read(Pixels);
        cardIsNewer = false;
    }
}
