namespace SteadyHand.Game.Gameplay;

/// <summary>The materials that all tools share.</summary>
public static class ToolMaterials
{
    // A vertex's alpha is its finish, so that a whole tool is one draw: 1 is paint, a half is metal, 0 gives light.
    static readonly Shader finishes = new(
        "tool",
        """
        vec4 shade() {
            vec3 color = tint.rgb;
            if (tint.a < .25) return vec4(color + .3 * pow(max(dot(normal, v_toEye), 0.), 5.), 1);
            if (tint.a < .75) {
                float across = normal.x * .85 - normal.y * .5;
                float window = smoothstep(-.75, -.55, across) - smoothstep(-.3, -.12, across);
                float gloom = smoothstep(.1, .3, across) - smoothstep(.55, .8, across);
                color = mix(mix(color, color * color * .82, gloom * .8), vec3(1), window * .5);
            }
            return vec4(toon(color), 1);
        }
        """
    );

    internal static Material Body { get; } = new(finishes) { Gloss = 0.6f };
    internal static Material Line { get; } = Material.Unlit(Color.Hex(ToolPaints.Ink));

    /// <summary>The colour gun's brush and tank; its colour follows the palette.</summary>
    internal static Material Ink { get; } = Material.Toon(Color.Hex(ToolPaints.Coral), gloss: 0.7f);
    internal static Material InkBorder { get; } = Material.Toon(Color.Hex(ToolPaints.Coral).WithAlpha(0.7f), gloss: 1);

    public static AssetReference InkAsset => Assets.Define("materials/ink", () => Task.FromResult(Ink));
    public static AssetReference InkBorderAsset => Assets.Define("materials/ink-border", () => Task.FromResult(InkBorder));
}
