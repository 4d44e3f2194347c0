namespace SteadyHand.Engine;

/// <summary>What goes around every <see cref="Shader"/>. The linker drops the outputs that a shader does not read.</summary>
static class Glsl
{
    public const string Vertex = """
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec2 a_uv;
        layout(location = 2) in vec4 a_color;
        layout(location = 3) in vec3 a_normal;
        uniform mat4 u_toClip, u_toMask, u_model, u_normalMatrix;
        uniform vec4 _Color, u_modelColor, u_eye;
        out vec2 uv, v_maskUv;
        uniform vec3 u_toLight, u_halfway;
        out vec3 world, normal, v_toEye, v_angles;
        out vec4 tint, v_premultiplied;

        void main() {
            uv = a_uv;
            tint = a_color * _Color;
        #ifdef MESH
            world = (u_model * vec4(a_position, 1)).xyz;
            normal = normalize(mat3(u_normalMatrix) * a_normal);
            tint *= u_modelColor;
        #else
            world = a_position;
            normal = vec3(0, 0, -1);
        #endif
        #if defined(OPAQUE)
            v_premultiplied = vec4(tint.rgb, 1);
        #elif defined(ADDITIVE)
            v_premultiplied = vec4(tint.rgb * tint.a, 0);
        #else
            v_premultiplied = vec4(tint.rgb * tint.a, tint.a);
        #endif
            v_toEye = normalize(u_eye.xyz - world * u_eye.w);
            v_angles = vec3(dot(normal, u_toLight), dot(normal, v_toEye), dot(normal, u_halfway));
            v_maskUv = (u_toMask * vec4(world, 1)).xy;
            gl_Position = u_toClip * vec4(world, 1);
        }
        """;

    public const string Library = """
        in vec2 uv, v_maskUv;
        in vec3 world, normal, v_toEye, v_angles;
        in vec4 tint, v_premultiplied;
        uniform sampler2D _MainTex, u_mask;
        uniform float _Time, _Gloss, _Rim, u_maskInverted;
        uniform vec3 _Emission, u_toLight, u_halfway, u_light, u_shadow, u_rim;
        out vec4 o_color;

        vec4 texel(sampler2D picture, vec2 at) {
            vec4 c = texture(picture, at);
            return vec4(c.rgb / max(c.a, .001), c.a);
        }

        vec4 base() {
        #ifdef TEXTURED
            return texel(_MainTex, uv) * tint;
        #else
            return tint;
        #endif
        }

        vec3 toon(vec3 albedo) {
        #ifdef FINE
            vec3 n = normal * inversesqrt(dot(normal, normal));
            if (!gl_FrontFacing && dot(n, v_toEye) < 0.) n = -n;
            vec3 angles = vec3(dot(n, u_toLight), dot(n, v_toEye), dot(n, u_halfway));
        #else
            vec3 angles = v_angles;
        #endif
            // A soft step gives the toon look; the slope under it keeps shapes round on either side of the step.
            float lit = smoothstep(-.12, .3, angles.x) * .62 + angles.x * .19 + .19;
            // Only curves have a rim: a floor seen at a slant would otherwise glow all over.
            float curved = min(1., fwidth(angles.x) * 4000.);
            float rim = smoothstep(.55, .95, 1. - angles.y) * curved * _Rim * (.5 + .3 * angles.x);
            float shine = smoothstep(mix(.86, .955, _Gloss), .99, angles.z);
            float highlight = shine * shine * _Gloss * (.4 + .35 * _Gloss);
            return albedo * mix(u_shadow, u_light, lit) + u_rim * (rim * (albedo * .5 + .3) + highlight) + _Emission;
        }
        """;

    public const string Fragment = """
        void main() {
        #if defined(PLAIN) && defined(TEXTURED)
            o_color = texture(_MainTex, uv) * v_premultiplied;
        #elif defined(PLAIN)
            o_color = v_premultiplied;
        #else
            vec4 c = shade();
          #if defined(OPAQUE)
            o_color = vec4(c.rgb, 1);
          #elif defined(ADDITIVE)
            o_color = vec4(c.rgb * c.a, 0);
          #else
            o_color = vec4(c.rgb * c.a, c.a);
          #endif
        #endif
        #ifdef MASKED
            float inside = v_maskUv == clamp(v_maskUv, 0., 1.) ? 1. : 0.;
            o_color *= abs(texture(u_mask, v_maskUv).a * inside - u_maskInverted);
        #endif
        }
        """;

    // One triangle that holds the whole viewport.
    public const string LayVertex = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID == 1 ? 2 : 0, gl_VertexID == 2 ? 2 : 0);
            gl_Position = vec4(uv * 2. - 1., 0, 1);
        }
        """;

    public const string LayFragment = """
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 o_color;
        void main() { o_color = texture(picture, uv); }
        """;
}
