namespace SteadyHand.Game.Salon;

public enum TattooPose
{
    Hand,
    Elbow,
    Shoulder,
    Lap,
    UpperShoulder,
    Chest,
    Belly,
    Lap1,
    Lap2,
    Lap3,
    Belly1,
    Belly2,
    Belly3,
}

/// <summary>A patch of skin that shows a finished tattoo, or pulses with the design that is asked for.</summary>
public sealed class GuestTattooPos(SkinnedMeshRenderer surfaceRender, Node viewPort, SpotPlace place) : BaseGuestPos
{
    public readonly SkinnedMeshRenderer surfaceRender = surfaceRender;

    /// <summary>The middle of the patch, for the camera to look at.</summary>
    public readonly Node viewPort = viewPort;

    public readonly bool isRight = place.Side > 0;
    public readonly bool isBigTattoo = place.IsBig;
    public readonly TattooPose tattooPose = place.Pose;
    public Texture? showTexture;
    public Color maxColor = new(0.95f, 1, 1, 1);
    public Color minColor = new(0.95f, 1, 1, 0.55f);

    Material? ink;

    public void ApplyTexture(Material result, Pixels picture)
    {
        showTexture = new Texture(picture) { Mipmaps = true };
        ink = result.Clone();
        ink.Texture = showTexture;
        SetMaterial(ink);
    }

    public void SetMaterial(Material material) =>
        (surfaceRender.Material, surfaceRender.Color) = (material, Color.White);

    /// <summary>Back to bare skin, or to the tattoo that was here before the highlight.</summary>
    public void Restore(Material transparent) => SetMaterial(ink ?? transparent);

    public IEnumerator<Wait> CoHighLight()
    {
        while (true)
        {
            surfaceRender.Color = Color.Lerp(maxColor, minColor, MathF.Abs(Maths.Repeat(2 * Clock.Time, 2) - 1));
            yield return Wait.Frame;
        }
    }
}
