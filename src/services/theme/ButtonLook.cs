namespace SteadyHand.Services;

/// <summary>Has a themed button brighten under the mouse, sink when pressed and turn grey when it is of no use.</summary>
public sealed class ButtonLook(Control control, Plate lip, Plate face, float radius) : Component
{
    const float HoverGlow = 0.18f;
    const float SinkSpeed = 260;

    (Tone Tone, bool IsLit)? shown;

    public required Tone Tone { get; set; }

    public bool GreysOut { get; set; } = true;

    protected override void OnEnable() => Paint();

    protected override void OnLateUpdate()
    {
        Paint();
        float depth = control.IsPressed ? Skins.Lip - 3 : 0;
        face.Node.At(0, Maths.MoveTowards(face.Node.LocalPosition.Y, -depth, SinkSpeed * Clock.UnscaledDelta));
    }

    void Paint()
    {
        var tone = control.Interactable || !GreysOut ? Tone : Tone.Off;
        bool isLit = control.IsHovered && control.CanInteract;
        if (shown == (tone, isLit))
            return;
        shown = (tone, isLit);
        lip.Skin = Skins.ButtonBase(tone, radius);
        face.Skin = Skins.ButtonFace(tone, radius, isLit ? HoverGlow : 0);
    }
}

/// <summary>The same answer to the pointer for a button of any other shape: its content swells and shrinks a little.</summary>
sealed class SquashLook(Control control, Node content) : Component
{
    const float Speed = 1.2f;

    protected override void OnLateUpdate()
    {
        float goal =
            control.IsPressed ? 0.94f
            : control.IsHovered && control.CanInteract ? 1.04f
            : 1;
        content.Scaled(Maths.MoveTowards(content.LocalScale.X, goal, Speed * Clock.UnscaledDelta));
    }
}

/// <summary>Poses something every frame that it is active, given the seconds since it came on.</summary>
public sealed class Idle(Action<float> pose) : Component
{
    float seconds;

    protected override void OnEnable() => pose(seconds = 0);

    protected override void OnLateUpdate() => pose(seconds += Clock.UnscaledDelta);
}
