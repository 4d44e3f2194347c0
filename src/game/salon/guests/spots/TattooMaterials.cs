namespace SteadyHand.Game.Salon;

/// <summary>The three looks of a tattoo spot. The room holds one of each, and every guest borrows them.</summary>
public static class TattooMaterials
{
    public static readonly Texture Nothing = new(1, 1);

    // The design as a pale transfer, inside a ring of white and violet dashes, which shows on any skin.
    static readonly Shader Preview = new(
        "tattoo preview",
        """
        uniform sampler2D _SideText;
        vec4 shade() {
            vec2 at = uv * 2. - 1.;
            vec2 inner = at * .64 + .5;
            float inside = step(max(abs(at.x), abs(at.y)), .78);
            vec4 design = texel(_MainTex, inner), side = texel(_SideText, inner);
            design = vec4(mix(side.rgb, design.rgb, design.a), max(design.a, side.a) * inside);
            float radius = length(at), soft = fwidth(radius);
            float dash = smoothstep(-.2, .2, sin(atan(at.y, at.x) * 9. + _Time * 4.));
            float ring = smoothstep(.06 + soft, .06 - soft, abs(radius - .91));
            float wash = smoothstep(.92 + soft, .92 - soft, radius) * .3;
            vec3 color = mix(mix(tint.rgb, design.rgb, design.a), mix(tint.rgb, vec3(.56, .36, .85), dash), ring);
            return vec4(color, max(max(wash, ring), design.a * .9) * tint.a);
        }
        """
    );

    static readonly Shader Ink = new(
        "tattoo ink",
        "vec4 shade() { vec4 ink = base(); return vec4(toon(ink.rgb), ink.a * .94); }"
    );

    public static Material Highlight() =>
        new Material(Preview) { Blend = Blend.Alpha, Texture = Nothing }.Set("_SideText", Nothing);

    public static Material Result() =>
        new(Ink)
        {
            Blend = Blend.Alpha,
            Gloss = 0.1f,
            Rim = 0.2f,
        };

    public static Material Transparent() => Material.Unlit(Color.Clear);

    public static void Rehearse()
    {
        var ink = Result();
        ink.Texture = Nothing;
        Rehearsal.AddMesh(ink);
        Rehearsal.AddMesh(Highlight());
    }
}
