namespace SteadyHand.Engine;

public sealed class ScrollView(Axis axis) : Scroller(axis)
{
    /// <summary>A box that hangs from the view's top or left. Other content starts from its beginning.</summary>
    public Node? Content
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value?.Pin(Axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
            JumpTo(0);
        }
    }

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(0, Limits.Max, Position);
        set
        {
            Canvas.LayOut(Node);
            JumpTo(value * Limits.Max);
        }
    }

    protected override (float Min, float Max) Limits =>
        (0, Math.Max(0, (Content?.Box().Rect.Size[(int)Axis] ?? 0) - ViewLength));

    /// <summary>Brings a descendant of the content as near to the middle of the view as it can come.</summary>
    public void Reveal(Node item, bool glide = false)
    {
        if (Content is null)
            return;
        Canvas.LayOut(Node);
        var (point, rect) = (Content.ToLocal(item.Position), Content.Box().Rect);
        float fromStart = Axis == Axis.Vertical ? rect.Max.Y - point.Y : point.X - rect.X;
        if (glide)
            GlideTo(fromStart - ViewLength / 2);
        else
            JumpTo(fromStart - ViewLength / 2);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Content?.Box() is { } box)
            box.Offset = box.Offset.WithElement((int)Axis, Position * Direction);
    }
}
