namespace SteadyHand.Engine;

public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>
/// Something that cameras draw: by sorting order, then from far to near. Under a perspective camera, solid meshes
/// come first and hide whatever is behind them.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Shows only what lies inside, or outside, the sprite mask.</summary>
    public Masking Masking { get; set; }

    /// <summary>Unless set, the mask that was switched on last.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => Bounds.Between(Node.Position, Node.Position);

    internal static HashSet<Renderer> Active { get; } = [];

    /// <summary>Settles ties, so that what was made later is drawn later.</summary>
    internal int Serial { get; } = SortingGroup.NextSerial();

    internal bool TryMeasure(out Bounds bounds)
    {
        try
        {
            bounds = Bounds;
            return true;
        }
        catch (Exception exception)
        {
            GiveUp(exception);
            bounds = default;
            return false;
        }
    }

    internal void DrawInto(Batch batch)
    {
        var mask = Masking == Masking.None ? null : Mask ?? SpriteMask.Latest;
        var shape = mask is { IsActive: true } ? mask.Sprite : null;
        if (shape is null && Masking == Masking.Inside)
            return;
        if (shape is not null)
        {
            batch.Transform = mask!.Node.WorldMatrix;
            batch.PushMask(shape, shape.Bounds, inverted: Masking == Masking.Outside);
        }
        try
        {
            (batch.Transform, batch.Material, batch.Additive) = (Node.WorldMatrix, null, false);
            Draw(batch);
        }
        catch (Exception exception)
        {
            GiveUp(exception);
        }
        if (shape is not null)
            batch.PopMask();
    }

    /// <summary>The batch arrives with the node's world matrix as its transform, and no material.</summary>
    protected internal abstract void Draw(Batch batch);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    // Switched off, so that the fault is not logged again on every frame.
    void GiveUp(Exception exception)
    {
        Log.Fault(exception, this);
        Enabled = false;
    }
}
