namespace SteadyHand.Engine;

/// <summary>The one light of a view. Surfaces are multiplied by a blend of its two colours.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    /// <summary>From a surface towards the light, in world space.</summary>
    public Vector3 Direction { get; init; } = new(-0.45f, 0.7f, -0.55f);
    public Color Light { get; init; } = new(1.03f, 1.01f, 0.97f);
    public Color Shadow { get; init; } = new(0.72f, 0.65f, 0.8f);
    public Color Rim { get; init; } = new(1, 0.94f, 0.86f);
}
