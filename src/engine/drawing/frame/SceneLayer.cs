namespace SteadyHand.Engine;

/// <summary>
/// The picture of the 3D scene, kept from frame to frame, so that a pulsing button or a fading popup over the room
/// does not have the room drawn again.
/// </summary>
sealed class SceneLayer
{
    GpuTexture? picture;

    public Damage Damage { get; } = new(gap: 1);

    /// <summary>The deep run that is this frame's scene; 0 until there is one.</summary>
    public int Run { get; private set; }

    public GpuTexture Picture => picture!;

    public void Begin(int run, PixelBox size)
    {
        bool isKept = picture is { IsReleased: false } && picture.Box == size;
        if (!isKept)
        {
            picture?.Release();
            picture = GpuTexture.ForLaying(size);
        }
        Run = run;
        Picture.Touch();
        Damage.Begin(size, isKept);
    }

    public void End() => Run = 0;
}
