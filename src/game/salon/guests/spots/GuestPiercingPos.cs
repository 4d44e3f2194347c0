namespace SteadyHand.Game.Salon;

// csharpier-ignore-start
public enum PIERCING_STEP { Position, Piercing, WearEarring, Done }

public enum PIERCING_MODE { Eyebrow, Ears, Nose, Lip, Umbilical }

/// <summary>As the player sees it.</summary>
public enum WORKING_SIDE { Right, Left, Center }

public enum DIRECTION_PIERCING { Hor, Ver }
// csharpier-ignore-end

/// <summary>
/// A place that can be pierced, with its marker. Its node is in metres, on the skin, with -z pointing out of it; a
/// <see cref="HitSphere"/> on it takes the tool's ray.
/// </summary>
public sealed class GuestPiercingPos : BaseGuestPos
{
    public const float Reach = 0.04f;
    const float ScaleSeconds = 0.3f;

    static readonly Color[] _color = [Color.White, Tone.Vip.Light, Tone.Reward.Light];
    static readonly Material MarkerPaint = Material.Unlit();
    static readonly Mesh Marker = Shapes
        .Group(
            Shapes.Torus(0.017f, 0.0062f, 16, 4).Paint(Palette.Ink),
            Shapes.Torus(0.017f, 0.0036f, 16, 4).At(0, 0.005f),
            Shapes.Sphere(0.006f, 8)
        )
        .Turned(-90, 0, 0)
        .At(0, 0, -0.016f)
        .ToMesh();

    public readonly MeshRenderer meshMe = new(Marker, MarkerPaint);

    /// <summary>The jewel worn here.</summary>
    public Node? Earrings;

    float _scaleSave = 1;

    internal GuestPiercingPos(PiercingSite site, int index)
    {
        (this.index, Mode, Side) = (index, site.Mode, site.Side);
        (IndexFromSideMode, DirPiercing) = (site.Index, site.Direction);
        new Node($"piercing{index}").With(this).With(new HitSphere(Reach)).With(new Node("meshMe").With(meshMe));
        // Long hair falls in front of the ears.
        if (Mode == PIERCING_MODE.Ears)
            meshMe.Node.At(0, 0, -0.04f);
    }

    /// <summary>Its place in the guest's list.</summary>
    public int index { get; }
    public PIERCING_MODE Mode { get; }
    public WORKING_SIDE Side { get; }
    public int IndexFromSideMode { get; }
    public DIRECTION_PIERCING DirPiercing { get; }
    public PIERCING_STEP Step { get; private set; }
    public Node viewPort => Node;

    public override void Init() => ResetMe();

    public void ResetMe()
    {
        Tween.StopAll(meshMe.Node);
        ControllerMesh(0);
        ControllerModeStep(PIERCING_STEP.Position);
        meshMe.Node.Scaled(1);
        Earrings?.Destroy();
        Earrings = null;
    }

    public void ControllerMesh(int id) => meshMe.Color = _color[id];

    public void ControllerModeStep(PIERCING_STEP step) => Step = step;

    public void ScaleMode(bool isHighlighted)
    {
        // Caught halfway back, the marker would remember a swollen size and stay that way.
        if (isHighlighted)
            _scaleSave = Step == PIERCING_STEP.Position ? 1 : 0.8f;
        ScaleMarker(isHighlighted ? 1.2f : _scaleSave);
    }

    public void DonePosition() => Advance(PIERCING_STEP.Piercing);

    public void DonePiercing() => Advance(PIERCING_STEP.WearEarring);

    public void DoneWearring()
    {
        ControllerModeStep(PIERCING_STEP.Done);
        ScaleMarker(0);
    }

    void Advance(PIERCING_STEP step)
    {
        ControllerMesh((int)step);
        ControllerModeStep(step);
        ScaleMarker(0.8f);
    }

    void ScaleMarker(float scale)
    {
        Tween.StopAll(meshMe.Node);
        meshMe.Node.ScaleTo(scale, ScaleSeconds);
    }
}
