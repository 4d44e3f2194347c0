namespace SteadyHand.Engine;

/// <summary>A value along a track. Not interactable, it is a progress bar and lets the pointer through.</summary>
public sealed class Slider(Axis axis = Axis.Horizontal) : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent up to the value.</summary>
    public Box? Fill { get; set; }

    /// <summary>Anchored in its parent at the value.</summary>
    public Box? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value || float.IsNaN(value))
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        OnDrag(position, default);
    }

    public bool WantsDrag(Vector2 direction) => CanInteract;

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        if (!CanInteract)
            return;
        var track = Handle?.Node.Parent?.Get<Box>() ?? Node.Box();
        int i = (int)axis;
        Value = float.Lerp(
            Min,
            Max,
            Maths.InverseLerp(track.Rect.Min[i], track.Rect.Max[i], track.ToLocal(position)[i])
        );
    }

    protected override void OnCreate() => Node.Box().IsHitTarget |= Interactable;

    protected override void OnLateUpdate()
    {
        Fill?.AnchorMax = Fill.AnchorMax.WithElement((int)axis, Fraction);
        Fill?.Node.SetActive(Fraction > 0);
        Handle?.AnchorMin = Handle.AnchorMax = Handle.AnchorMax.WithElement((int)axis, Fraction);
    }
}
