namespace SteadyHand.Engine;

/// <summary>What every scrolling thing shares: drag, wheel, coasting, and the spring at either end.</summary>
public abstract class Scroller(Axis axis) : Component, IDragHandler, IWheelHandler
{
    const float Friction = 2;
    const float GlideRate = 14;
    const float RestSpeed = 8;
    const float OverscrollDrag = 0.35f;
    const float WheelStep = 220;

    float draggedThisFrame;

    public Axis Axis => axis;

    /// <summary>How far it is scrolled from the left or the top, in design units.</summary>
    public float Position { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed in units a second, to the right or upwards. Setting it flings the content.</summary>
    public float Velocity
    {
        get => Speed * Direction;
        set => (Speed, Goal) = (value * Direction, null);
    }

    /// <summary>
    /// The content comes to rest on a multiple of this, so that a row of equal cells at that pitch shows whole ones
    /// only; 0 lets it rest anywhere.
    /// </summary>
    public float SnapStep { get; set; }

    protected abstract (float Min, float Max) Limits { get; }

    /// <summary>The rate at which <see cref="Position"/> grows.</summary>
    protected float Speed { get; private set; }

    protected float? Goal { get; private set; }

    /// <summary>The way that the content moves as the position grows: left, or up.</summary>
    protected float Direction => axis == Axis.Horizontal ? -1 : 1;

    protected float ViewLength => Node.Box().Rect.Size[(int)axis];

    public void JumpTo(float position) => (Position, Speed, Goal) = (Resting(position), 0, null);

    public void GlideTo(float position) => (Speed, Goal) = (0, Resting(position));

    public bool WantsDrag(Vector2 direction) =>
        CanvasGroup.AllowsInteraction(Node)
        && (
            Math.Abs(direction[(int)axis]) >= Math.Abs(direction[1 - (int)axis])
            || PointerRouter.HandlerOf<IDragHandler>(Node.Parent) is null
        );

    public void OnBeginDrag(Vector2 position) => (IsDragging, Speed, Goal) = (true, 0, null);

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        var box = Node.Box();
        float moved = (box.ToLocal(position) - box.ToLocal(position - delta))[(int)axis] * Direction;
        draggedThisFrame += moved * (Position == Limited(Position) ? 1 : OverscrollDrag);
    }

    public void OnEndDrag(Vector2 position)
    {
        IsDragging = false;
        // Towards where it would have coasted to.
        if (SnapStep > 0)
            GlideTo(Position + Speed / Friction);
    }

    public virtual void OnWheel(float notches)
    {
        if (CanvasGroup.AllowsInteraction(Node))
            GlideTo((Goal ?? Position) - notches * WheelStep);
    }

    protected override void OnCreate() => Node.Blocking().Clipped();

    protected override void OnDisable() => (IsDragging, Speed) = (false, 0);

    protected override void OnLateUpdate()
    {
        float seconds = Clock.UnscaledDelta;
        float blend = 1 - MathF.Exp(-GlideRate * seconds);
        Position += draggedThisFrame;
        if (IsDragging && seconds > 0)
            Speed = float.Lerp(Speed, draggedThisFrame / seconds, blend);
        else if (Goal is { } goal)
            Glide(Limited(goal), blend);
        else
            Coast(seconds, blend);
        draggedThisFrame = 0;
    }

    void Glide(float goal, float blend)
    {
        Position = float.Lerp(Position, goal, blend);
        if (Math.Abs(goal - Position) < 0.5f)
            (Position, Goal) = (goal, null);
    }

    void Coast(float seconds, float blend)
    {
        Position += Speed * seconds;
        Speed = Math.Abs(Speed) < RestSpeed ? 0 : Speed * MathF.Exp(-Friction * seconds);
        if (Speed == 0 && Resting(Position) != Position)
            Goal = Resting(Position);
        if (Position == Limited(Position))
            return;
        Speed *= (1 - blend) * (1 - blend);
        Glide(Limited(Position), blend);
    }

    float Limited(float position) => Math.Clamp(position, Limits.Min, Limits.Max);

    float Resting(float position) =>
        SnapStep > 0 ? Limited(MathF.Round(Limited(position) / SnapStep) * SnapStep) : Limited(position);
}
