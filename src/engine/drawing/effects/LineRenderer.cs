/*
 * Turns a row of points into ribbons, whole or cut into dashes. Draw walks the segments, collects
 * the transformed points in a shared buffer and hands that to Ribbon at each cut and at the end.
 * Stretches that fall in a gap are collected too, but thrown away.
 */
using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>A smooth line with round ends.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>
    /// Shared by all lines, so one Draw must finish before another starts.
    /// </summary>
    static readonly List<Ribbon.Point> stretch = [];

    /// <summary>In the node's space, as is the width, unless <see cref="WorldSpace"/> is on.</summary>
    public List<Vector3> Points { get; set; } = [];
    public bool WorldSpace { get; set; }
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The length of each dash and of each gap; 0 draws an unbroken line.</summary>
    public float Dash { get; set; }
    public Material? Material { get; set; }

    protected internal override void Draw(Batch batch)
    {
        if (Points.Count < 2 || Color.A <= 0)
            return;
        batch.Material = Material;
        var pose = WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        float width = Width * View.Axis(pose, 0).Length();
        float leftOfStretch = Dash > 0 ? Dash : float.PositiveInfinity;
        bool isGap = false;
        stretch.Clear();
        Add(Points[0]);
        for (int i = 1; i < Points.Count; i++)
        {
            var at = Points[i - 1];
            // What is left of a dash carries over corners. With Dash 0.5, a first segment of 1.2
            // is drawn to 0.5, skipped to 1.0 and drawn to its end, which leaves 0.3 for the next
            // one.
            while (Vector3.Distance(at, Points[i]) > leftOfStretch)
            {
                Add(at = Maths.MoveTowards(at, Points[i], leftOfStretch));
                EndStretch();
                Add(at);
                (isGap, leftOfStretch) = (!isGap, Dash);
            }
            leftOfStretch -= Vector3.Distance(at, Points[i]);
            Add(Points[i]);
        }
        EndStretch();

        void Add(Vector3 point)
        {
            point = Vector3.Transform(point, pose);
            // Points that nearly coincide give Ribbon no usable direction, so they are dropped.
            if (stretch.Count == 0 || Vector3.Distance(stretch[^1].Position, point) > width / 100)
                stretch.Add(new Ribbon.Point(point, width, Color, 0));
        }

        void EndStretch()
        {
            if (!isGap)
                Ribbon.Draw(batch, CollectionsMarshal.AsSpan(stretch), null);
            stretch.Clear();
        }
    }
}
