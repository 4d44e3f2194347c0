namespace SteadyHand.Services;

/// <summary>Has a themed button brighten under the mouse, sink when pressed and turn grey when it is of no use.</summary>
public sealed class ButtonLook(Control control, Plate lip, Plate face, float radius) : Component, IResizeHandler
{
    const float HoverGlow = 0.13f;
    const float PressDepth = Skins.Lip - 3;

    (Tone Tone, bool IsLit, bool IsPressed, float Radius)? shown;
    float roundest = Skins.Round;

    public required Tone Tone { get; set; }

    public bool GreysOut { get; set; } = true;

    // The lip makes the base taller than the face, but the two must share one curve.
    public void OnResize(Vector2 size)
    {
        roundest = Math.Min(size.X, size.Y - Skins.Lip) / 2;
        Paint();
    }

    protected override void OnEnable() => Paint();

    protected override void OnLateUpdate() => Paint();

    void Paint()
    {
        var tone = control.Interactable || !GreysOut ? Tone : Tone.Off;
        bool isLit = control.IsHovered && control.CanInteract;
        float corner = Math.Min(radius, roundest);
        if (shown == (tone, isLit, control.IsPressed, corner))
            return;
        shown = (tone, isLit, control.IsPressed, corner);
        float depth = control.IsPressed ? PressDepth : 0;
        lip.Skin = Skins.ButtonBase(tone, corner, depth);
        face.Skin = Skins.ButtonFace(tone, corner, isLit ? HoverGlow : 0);
        face.Node.At(0, -depth);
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
