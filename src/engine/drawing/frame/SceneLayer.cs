namespace SteadyHand.Engine;

/// <summary>
/// The picture of the 3D scene, kept from frame to frame, so that a pulsing button or a fading popup over the room
/// does not have the room drawn again. While its camera moves, or much of it changes, it is drawn at a smaller scale,
/// which the eye does not follow, and sharp again once it has stood still for a few frames. In a large window the
/// sharp picture is drawn a slice a frame behind the small one, and shown once it is whole.
/// </summary>
sealed class SceneLayer
{
    readonly SceneScale scale = new();
    readonly List<Patch> sharpPatches = [];
    GpuTexture? picture;

    // Below full scale the scene is its own picture: copying it out would cost as much again as laying it.
    DeepLayer? small;
    bool isWholeRedrawn;

    // The slices of the sharp picture that it holds, from the bottom up, up to date with the last frame.
    int slicesInPicture;
    PixelBox slice;

    public Damage Damage { get; } = new(gap: 1);

    /// <summary>The deep run that is this frame's scene; 0 until there is one.</summary>
    public int Run { get; private set; }

    /// <summary>The scale at which the screen shows it this frame.</summary>
    public float Scale => scale.Scale;

    /// <summary>Whether the screen shows <see cref="Picture"/>, drawn at full scale and averaged down.</summary>
    public bool IsFullScale => Scale == DeepLayer.FullScale;

    /// <summary>Whether this frame draws a slice of the sharp picture while the screen shows the small one.</summary>
    public bool IsSharpening => !IsFullScale && scale.Slice >= 0;

    /// <summary>Whether this frame draws a slice of the sharp picture, and not all of it.</summary>
    public bool HasSlice => scale.Slice >= 0 && !isWholeRedrawn;

    /// <summary>The picture at full scale, averaged down to the screen's pixels.</summary>
    public GpuTexture Picture => picture!;

    /// <summary>Below full scale, the picture that the screen shows, drawn at that scale.</summary>
    public DeepLayer Small => small!;

    /// <param name="view">A fingerprint of the camera's view.</param>
    /// <param name="mostScale">What the machine can afford while the camera moves.</param>
    /// <param name="isSharp">Drawn at full scale whatever the camera does, as for a screenshot.</param>
    public void Begin(int run, PixelBox size, int view, float mostScale, bool isSharp)
    {
        bool isRescaled = scale.Next(view, size.Area, mostScale, isSharp);
        bool isKept = true;
        if (IsFullScale || IsSharpening)
        {
            isKept = picture is { IsReleased: false } && picture.Box == size;
            if (!isKept)
            {
                picture?.Release();
                picture = GpuTexture.ForLaying(size);
            }
            Picture.Touch();
        }
        // A picture that missed a slice, or a frame's changes, is drawn again whole once it is shown.
        if (scale.Slice < 0 || !isKept || slicesInPicture != scale.Slice)
            slicesInPicture = 0;
        bool isShownWhole = IsFullScale && scale.Slice > 0 && slicesInPicture == scale.Slice;
        slice = scale.Slice < 0 ? default : SceneScale.SliceOf(size, scale.Slice, scale.Slices);
        if (!IsFullScale)
        {
            bool isSmallKept =
                small is { IsReleased: false } && small.Viewport.Box == size && small.Viewport.Scale == Scale;
            if (!isSmallKept)
            {
                small?.Release();
                small = DeepLayer.OfOwn(size, Scale);
            }
            small!.Touch();
            isKept = isSmallKept;
        }
        (Run, isWholeRedrawn) = (run, !isKept || isRescaled && !isShownWhole);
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

    /// <summary>
    /// What this frame draws at full scale, for <see cref="Picture"/>: what changed, and while sharpening, the next
    /// slice with what changed in those before it. They may touch.
    /// </summary>
    public ReadOnlySpan<Patch> SharpPatches(ReadOnlySpan<Patch> stale)
    {
        if (!HasSlice)
            return stale;
        sharpPatches.Clear();
        sharpPatches.Add(new Patch(slice));
        foreach (var patch in stale)
        {
            var box = IsFullScale ? patch.Box : patch.Box.Intersect(new PixelBox(0, 0, slice.Width, slice.Y));
            if (!box.IsEmpty)
                sharpPatches.Add(new Patch(box));
        }
        slicesInPicture++;
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(sharpPatches);
    }

    public void End() => Run = 0;

    /// <summary>Lays the picture over the bound viewport.</summary>
    /// <param name="isShrunk">The viewport has fewer pixels than the screen.</param>
    public void Lay(bool isShrunk)
    {
        if (IsFullScale)
            Gpu.Lay(Picture, isShrunk);
        else
            Gpu.Lay(Small, isPixelForPixel: !isShrunk && Scale == 1);
    }
}

/// <summary>Chooses the scale of the scene's picture from how much of it changes from one frame to the next.</summary>
sealed class SceneScale
{
    /// <summary>The scale of a moving scene: a quarter of the pixels of a still one, and no smoothing of edges.</summary>
    public const float MovingScale = 1;

    // A flight may pause for a frame between two of its moves.
    public const int StillFramesToSharpen = 4;

    // A guest who breathes in a close view changes that share of the picture: not still, though the camera is.
    const float StillBelow = 0.125f;

    // The layer's pixels that one frame draws while the sharp picture is made: a 540 x 960 screen's, at full scale.
    const long SharpPixelsInAFrame = 540 * 960 * 4;

    int? lastView;
    long changedArea;
    int stillFrames = StillFramesToSharpen;
    int sharpened;

    /// <summary>The scale at which the screen shows the scene.</summary>
    public float Scale { get; private set; } = DeepLayer.FullScale;

    /// <summary>
    /// The slice of the sharp picture that this frame draws, or -1. It is shown with its last slice: before that, the
    /// screen keeps the smaller picture.
    /// </summary>
    public int Slice { get; private set; } = -1;

    /// <summary>How many slices the sharp picture is drawn in, one a frame.</summary>
    public int Slices { get; private set; } = 1;

    /// <summary>A slice of the picture, a band across it, counted from the bottom.</summary>
    public static PixelBox SliceOf(PixelBox picture, int slice, int slices)
    {
        int Edge(int i) => (int)((long)picture.Height * i / slices);
        return new PixelBox(0, Edge(slice), picture.Width, Edge(slice + 1) - Edge(slice));
    }

    /// <summary>Moves on to the next frame, and tells whether the screen must show the picture at a new scale.</summary>
    /// <param name="area">The picture's area, in pixels.</param>
    public bool Next(int view, long area, float mostScale, bool isSharp)
    {
        bool hasMoved = lastView is { } last && last != view || changedArea > area * StillBelow;
        stillFrames = hasMoved ? 0 : stillFrames + 1;
        (lastView, changedArea) = (view, 0);
        float full = DeepLayer.FullScale;
        Slices = (int)Math.Clamp((area * full * full + SharpPixelsInAFrame - 1) / SharpPixelsInAFrame, 1, 8);
        float scale = Scale;
        Slice = -1;
        if (isSharp)
            scale = full;
        else if (hasMoved)
            scale = Math.Min(MovingScale, mostScale);
        else if (Scale < full && stillFrames >= StillFramesToSharpen)
        {
            Slice = sharpened++;
            if (sharpened >= Slices)
                scale = full;
        }
        if (hasMoved || scale == full)
            sharpened = 0;
        bool isRescaled = scale != Scale;
        Scale = scale;
        return isRescaled;
    }

    /// <summary>This many pixels of the picture changed this frame.</summary>
    public void Changed(long area) => changedArea += area;
}
