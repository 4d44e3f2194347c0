/*
 * Makes one material for each animated ink. A table pairs names with short GLSL bodies; Finish
 * wraps each body in the same shader frame, once, when the class is first used, and All makes
 * materials from the resulting shaders.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The special colours: inks that catch the light. Each takes its hue from the picture and <c>_Color0</c>.</summary>
static class ShimmerFinishes
{
    // csharpier-ignore
    static readonly Shader[] shaders =
    [
        Finish("pearl", "return mix(ink, .72 + .28 * cos(p.x * 1.1 + p.y * 1.5 + _Time * 1.5 + vec3(0, 2.1, 4.2)), .42);"),
        Finish("glitter", """
            float flake = hash(floor(p * 19.));
            float glint = abs(fract(flake * 7. + _Time * .45 + (p.x + p.y) * .12) * 2. - 1.);
            return ink * (.82 + .36 * flake) + smoothstep(.8, 1., glint) * step(.55, flake) * .6 + star(p * 1.15);
            """),
        Finish("foil", """
            float wave = sin((p.x + p.y) * 2.2 + sin(p.y * 1.7) - _Time * 2.);
            return ink * (.95 + .22 * wave) + smoothstep(.75, 1., wave) * .38;
            """),
        Finish("galaxy", "return ink * (.62 + .25 * sin(p.x * 1.3 + sin(p.y * 1.6 + _Time * .5) * 2.)) + vec3(.08, .03, .2) + star(p * 1.4) + star(p * 3.1 + 5.) * .7;"),
        Finish("scales", """
            vec2 cell = p * vec2(2.2, 4.4);
            cell.x += floor(cell.y) * .5;
            float rim = length((fract(cell) - vec2(.5, 1)) * vec2(2, 1));
            return ink * (.78 + .4 * fract(rim)) + smoothstep(.7, 1., fract(rim)) * (.2 + .15 * sin(_Time * 2. + p.x + p.y));
            """),
    ];

    /// <summary>
    /// Materials come in the table's order and are new on each call, so tinting one leaves the
    /// others alone, while the shaders are shared. A larger unitsPerPattern stretches the pattern:
    /// at 2, a glitter flake is 2/19, about 0.1 world units, wide.
    /// </summary>
    public static Material[] All(float unitsPerPattern) =>
        Array.ConvertAll(
            shaders,
            shader =>
                new Material(shader).Set("_Unit", unitsPerPattern).Set(ShaderProperties.ColorSpecialColor, Color.White)
        );

    /// <summary>
    /// The body must return a colour and may use ink, p, hash and star. It cannot alter the alpha,
    /// which is the picture's times the mask's. As p comes from world position, the pattern runs on
    /// unbroken across neighbouring pictures. A star shows while its phase is below .25 or above
    /// .75: at 0 its size is .55, at .5 it is 0. Doubled braces insert the body; single ones are
    /// plain GLSL.
    /// </summary>
    static Shader Finish(string name, string body) =>
        new(
            name,
            $$"""
            uniform vec4 _Color0;
            uniform float _Unit;
            uniform sampler2D _mask;

            float hash(vec2 cell) {
                vec3 q = fract(cell.xyx * .1031);
                q += dot(q, q.yzx + 33.33);
                return fract((q.x + q.y) * q.z);
            }

            // A four-pointed twinkle, somewhere in each cell of the grid.
            float star(vec2 p) {
                float seed = hash(floor(p));
                vec2 d = abs(fract(p) - .3 - .4 * vec2(seed, fract(seed * 13.)));
                float size = .55 * max(abs(fract(seed * 5. + _Time * .5) * 4. - 2.) - 1., 0.);
                return clamp((size - sqrt(d.x) - sqrt(d.y)) * 9., 0., 1.);
            }

            vec3 finish(vec3 ink, vec2 p) { {{body}} }

            vec4 shade() {
                vec4 c = base();
                return vec4(min(finish(c.rgb * _Color0.rgb, world.xy / _Unit), 1.), c.a * texture(_mask, uv).a);
            }
            """
        );
}
