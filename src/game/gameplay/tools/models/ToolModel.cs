namespace SteadyHand.Game.Gameplay;

/// <summary>A tool as it is modelled: upright, with its tip at the origin and its face towards the viewer.</summary>
sealed record ToolModel(Shape Body, params MovingPart[] Parts)
{
    /// <summary>The parts that take the colour of the ink in use. They are modelled white.</summary>
    public Shape Inked { get; init; } = Shape.Empty;

    /// <summary>A see-through drop of that ink.</summary>
    public Shape Wet { get; init; } = Shape.Empty;

    /// <summary>How the whole tool moves while it works. It only turns about its tip, so the tip stays on the ink.</summary>
    public Motion Motion { get; init; } = Motions.Swing(0, 0, 0.6f, beats: 14);

    public float Scale { get; init; } = 1;
}

/// <param name="Shape">Modelled around its pivot.</param>
sealed record MovingPart(Shape Shape, Vector3 Pivot, Motion Motion);

/// <summary>Moves a part away from its rest, for a moment of the working loop from 0 to 1.</summary>
delegate void Motion(Node part, float moment);

/// <summary>Beats and turns are whole numbers for each loop, so that it has no seam.</summary>
static class Motions
{
    public static Motion Spin(int x, int y, int z) => (part, t) => part.LocalEuler = new Vector3(x, y, z) * 360 * t;

    public static Motion Swing(float x, float y, float z, int beats) =>
        (part, t) => part.LocalEuler = new Vector3(x, y, z) * Wave(t, beats);

    public static Motion Slide(float x, float y, int beats) =>
        (part, t) => part.LocalPosition += new Vector3(x, y, 0) * Wave(t, beats);

    public static Motion Throb(float x, float y, int beats) =>
        (part, t) => part.LocalScale *= Vector3.One + new Vector3(x, y, x) * Wave(t, beats);

    static float Wave(float moment, int beats) => float.SinPi(2 * beats * moment);
}
