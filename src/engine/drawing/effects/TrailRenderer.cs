namespace SteadyHand.Engine;

/// <summary>A ribbon along the way that the node has lately come. Its width scales with the node.</summary>
public sealed class TrailRenderer : Renderer
{
    const int MostMarks = 128;

    readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>How long each part lasts.</summary>
    public float Seconds { get; set; } = 0.4f;
    public float Width { get; set; } = 0.2f;

    /// <summary>Evenly spaced from the head to the tail.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Shares of the width, evenly spaced from the head to the tail.</summary>
    public float[] Taper { get; set; } = [1, 0];

    /// <summary>Stretched from the head, on its left, to the tail.</summary>
    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }
    public bool Additive { get; set; }

    /// <summary>Off, what has been laid fades away; back on, a new trail begins.</summary>
    public bool Emitting
    {
        get;
        set
        {
            if (value && !field)
                Clear();
            field = value;
        }
    } = true;

    float WorldWidth => Width * View.Axis(Node.WorldMatrix, 0).Length();

    public void Clear() => marks.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (marks.Count >= MostMarks || (marks.Count > 0 && Clock.Time - marks[0].Time > Seconds))
            marks.RemoveAt(0);
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Node.Position) > WorldWidth / 4))
            marks.Add((Node.Position, Clock.Time));
    }

    protected internal override void Draw(Batch batch)
    {
        (batch.Material, batch.Additive) = (Material, Additive);
        Span<Ribbon.Point> points = stackalloc Ribbon.Point[marks.Count];
        float width = WorldWidth;
        for (int i = 0; i < points.Length; i++)
        {
            // A young trail still tapers to its tail.
            float age = Math.Max((Clock.Time - marks[i].Time) / Seconds, 1 - i / Math.Max(1f, points.Length - 1));
            points[i] = new Ribbon.Point(marks[i].Position, width * Taper.At(age), Colors.At(age), age);
        }
        Ribbon.Draw(batch, points, Sprite);
    }
}
