namespace SteadyHand.Engine;

/// <summary>
/// The picture of the 3D scene, kept from frame to frame, so that a pulsing button or a fading popup over the room
/// does not have the room drawn again. While its camera moves, or much of it changes, it is drawn at a smaller scale,
/// which the eye does not follow, and sharp again once it has stood still for a few frames.
/// </summary>
sealed class SceneLayer
{
    readonly SceneScale scale = new();
    GpuTexture? picture;

    // Below full scale the scene is its own picture: copying it out would cost as much again as laying it.
    DeepLayer? small;
    bool isWholeRedrawn;

    public Damage Damage { get; } = new(gap: 1);

    /// <summary>The deep run that is this frame's scene; 0 until there is one.</summary>
    public int Run { get; private set; }

    /// <summary>The scale at which this frame draws it, and at which the picture was drawn.</summary>
    public float Scale => scale.Scale;

    /// <summary>Whether the picture is drawn at full scale and shrunk into <see cref="Picture"/>.</summary>
    public bool IsFullScale => Scale == DeepLayer.FullScale;

    /// <summary>The picture at full scale, averaged down to the screen's pixels.</summary>
    public GpuTexture Picture => picture!;

    /// <summary>Where this frame's scene is drawn: below full scale, the picture itself.</summary>
    public DeepLayer LayerOver(PixelBox screen) => IsFullScale ? DeepLayer.OfSize(screen) : small!;

    /// <param name="view">A fingerprint of the camera's view.</param>
    /// <param name="mostScale">What the machine can afford while the camera moves.</param>
    /// <param name="isSharp">Drawn at full scale whatever the camera does, as for a screenshot.</param>
    public void Begin(int run, PixelBox size, int view, float mostScale, bool isSharp)
    {
        bool isRescaled = scale.Next(view, size.Area, mostScale, isSharp);
        bool isKept;
        if (IsFullScale)
        {
            isKept = picture is { IsReleased: false } && picture.Box == size;
            if (!isKept)
            {
                picture?.Release();
                picture = GpuTexture.ForLaying(size);
            }
            Picture.Touch();
        }
        else
        {
            isKept = small is { IsReleased: false } && small.Viewport.Box == size && small.Viewport.Scale == Scale;
            if (!isKept)
            {
                small?.Release();
                small = DeepLayer.OfOwn(size, Scale);
            }
            small!.Touch();
        }
        (Run, isWholeRedrawn) = (run, !isKept || isRescaled);
        Damage.Begin(size, !isWholeRedrawn);
    }

    /// <summary>Hears which parts of the picture this frame draws again.</summary>
    public void Redraw(ReadOnlySpan<Patch> stale)
    {
        // Only what changed in the scene counts, not a picture drawn anew at another scale or size.
        if (isWholeRedrawn)
            return;
        foreach (var patch in stale)
            scale.Changed(patch.Box.Area);
    }

    public void End() => Run = 0;

    /// <summary>Lays the picture over the bound viewport.</summary>
    /// <param name="isShrunk">The viewport has fewer pixels than the screen.</param>
    public void Lay(bool isShrunk)
    {
        if (IsFullScale)
            Gpu.Lay(Picture, isShrunk);
        else
            Gpu.Lay(small!, isPixelForPixel: !isShrunk && Scale == 1);
    }
}

/// <summary>Chooses the scale of the scene's picture from how much of it changes from one frame to the next.</summary>
sealed class SceneScale
{
    /// <summary>The scale of a moving scene: a quarter of the pixels of a still one, and no smoothing of edges.</summary>
    public const float MovingScale = 1;

    // A flight may pause for a frame between two of its moves, and sharpening the whole room costs a slow frame.
    public const int StillFramesToSharpen = 4;

    // A guest who breathes in a close view changes that share of the picture: not still, though the camera is.
    const float StillBelow = 0.125f;

    int? lastView;
    long changedArea;
    int stillFrames = StillFramesToSharpen;

    public float Scale { get; private set; } = DeepLayer.FullScale;

    /// <summary>Moves on to the next frame, and tells whether the whole picture must be drawn at a new scale.</summary>
    /// <param name="area">The picture's area, in pixels.</param>
    public bool Next(int view, long area, float mostScale, bool isSharp)
    {
        bool hasMoved = lastView is { } last && last != view || changedArea > area * StillBelow;
        stillFrames = hasMoved ? 0 : stillFrames + 1;
        (lastView, changedArea) = (view, 0);
        float scale =
            isSharp || stillFrames >= StillFramesToSharpen ? DeepLayer.FullScale
            : hasMoved ? Math.Min(MovingScale, mostScale)
            : Scale;
        bool isRescaled = scale != Scale;
        Scale = scale;
        return isRescaled;
    }

    /// <summary>This many pixels of the picture changed this frame.</summary>
    public void Changed(long area) => changedArea += area;
}
