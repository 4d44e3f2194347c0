namespace SteadyHand.Game.Gameplay;

/// <summary>The looks of the play view that a plain picture cannot give.</summary>
static class SkinMaterials
{
    public static readonly Color Violet = Color.Hex(0x7B3FE4);
    public static readonly Color Lilac = Color.Hex(0xC9A8FF);

    /// <summary>The dark parts of a picture, as a transfer leaves them on the skin.</summary>
    public static Material Stencil { get; } =
        new(
            new Shader(
                "stencil",
                """
                vec4 shade() {
                    vec4 ink = texture(_MainTex, uv);
                    return vec4(tint.rgb, max(ink.a - ink.r, 0.) * tint.a);
                }
                """
            )
        );

    /// <summary>
    /// Ink with a faint halo of lighter skin around it, in <c>_Halo</c>, so that dark lines still read on the darkest
    /// skin. A clear halo leaves the ink as it is.
    /// </summary>
    public static Material InkHalo { get; } =
        new Material(
            new Shader(
                "ink halo",
                """
                uniform vec4 _Halo;
                vec4 shade() {
                    vec4 ink = base();
                    vec2 step = 3.5 / vec2(textureSize(_MainTex, 0));
                    float near = 0.;
                    for (int i = 0; i < 8; i++) {
                        float turn = float(i) * .785;
                        near = max(near, texture(_MainTex, uv + vec2(cos(turn), sin(turn)) * step).a);
                    }
                    float halo = near * _Halo.a * (1. - ink.a);
                    float alpha = ink.a + halo;
                    return vec4(mix(_Halo.rgb, ink.rgb, ink.a / max(alpha, .001)), alpha);
                }
                """
            )
        ).Set("_Halo", Color.Clear);

    /// <summary>Stripes over what is still to be coloured.</summary>
    public static Material Hatching { get; } =
        new(
            new Shader(
                "hatching",
                """
                vec4 shade() {
                    float stripe = smoothstep(.2, .3, abs(fract((world.x + world.y) * 1.9) - .5));
                    return vec4(mix(vec3(.93, .87, 1), vec3(.7, .55, 1), stripe), texture(_MainTex, uv).a * .62);
                }
                """
            )
        );

    /// <summary>A slanting band of light, at <c>_Sweep</c> along the picture.</summary>
    public static Shader Shine { get; } =
        new(
            "shine",
            """
            uniform float _Sweep, _Span;
            vec4 shade() {
                float off = (world.x - world.y * .6) / _Span - _Sweep;
                float band = smoothstep(.16, .04, abs(off)) + .7 * smoothstep(.05, .02, abs(off + .24));
                return vec4(1, 1, .94, texture(_MainTex, uv).a * band * .6);
            }
            """
        );

    /// <summary>The layer holds only how deep the foam is; big bubbles stand out first, so its edge is made of them.</summary>
    public static Shader Foam { get; } =
        new(
            "foam",
            """
            uniform sampler2D _Bubbles;
            vec4 shade() {
                vec4 bubble = texel(_Bubbles, world.xy / 5.);
                float depth = texture(_MainTex, uv).a;
                float beside = texture(_MainTex, uv + vec2(-.008, .013)).a;
                float height = depth + (bubble.a - .78) * 1.5;
                float cover = smoothstep(.42, .48, height);
                float sunlit = smoothstep(.3, 1., mix(height, depth, .6) - .6 * max(beside - depth, 0.));
                vec3 lit = bubble.rgb * mix(vec3(.82, .88, .97), vec3(1), sunlit);
                float shadow = smoothstep(.15, .8, beside) * .28 * (1. - cover);
                float alpha = cover * .97 + shadow;
                return vec4(mix(vec3(.3, .14, .28), lit, cover * .97 / max(alpha, .001)), alpha);
            }
            """
        );

    /// <summary>Waxed paper smeared with the layer's paste, with the shape in <c>_SideText</c> cut out of it.</summary>
    public static Shader HennaSheet { get; } =
        new(
            "henna sheet",
            """
            uniform sampler2D _SideText;
            uniform vec4 _Frame;
            vec4 shade() {
                float hole = texture(_SideText, (uv - _Frame.xy) / _Frame.zw).a;
                vec4 paste = texture(_MainTex, uv) * (gl_FrontFacing ? .5 : .12);
                float edge = length(max(abs(uv - .5) - .36, 0.)) - .09;
                float border = smoothstep(.004, .002, abs(edge - .033));
                vec3 paper = mix(vec3(1, .97, .9), vec3(.56, .36, .85), border * .7) * (1. - paste.a) + paste.rgb;
                return vec4(paper * tint.rgb, .9 * (1. - hole) * smoothstep(.05, .047, edge) * tint.a);
            }
            """
        );

    public static void Rehearse()
    {
        Material[] all = [Stencil, InkHalo, Hatching, new(Shine), new(Foam), new(HennaSheet)];
        Array.ForEach(all, Rehearsal.AddFlat);
    }
}
