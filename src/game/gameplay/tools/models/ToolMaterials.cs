namespace SteadyHand.Game.Gameplay;

/// <summary>The materials that all tools share.</summary>
static class ToolMaterials
{
    // A vertex's alpha is its finish, so that a whole tool is one draw: 1 is paint, a half is metal, 0 gives light.
    static readonly Shader finishes = new(
        "tool",
        """
        vec4 shade() {
            vec3 color = tint.rgb;
            if (tint.a < .25) return vec4(color + .3 * pow(max(dot(normal, v_toEye), 0.), 5.), 1);
            // A flat face would catch the light all at once, and wash out.
            float curved = step(.0005, dot(fwidth(normal), vec3(1)));
            if (tint.a < .75) {
                float across = normal.x * .85 - normal.y * .5;
                float window = smoothstep(-.75, -.55, across) - smoothstep(-.3, -.12, across);
                float gloom = smoothstep(.1, .3, across) - smoothstep(.55, .8, across);
                color = mix(mix(color, color * color * .82, gloom * .8), vec3(1), window * (.18 + .32 * curved));
            }
            return vec4(toon(color) + .3 * curved * smoothstep(.94, .99, dot(normalize(normal), u_halfway)), 1);
        }
        """
    );

    public static Material Body { get; } = new(finishes) { Gloss = 0.12f };
    public static Material Line { get; } = Material.Unlit(Palette.Ink);
}
