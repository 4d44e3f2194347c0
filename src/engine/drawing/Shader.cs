namespace SteadyHand.Engine;

/// <summary>
/// GLSL 330 that defines <c>vec4 shade()</c>, the colour of a pixel in straight alpha; it serves meshes, sprites and
/// the interface alike. It can use <c>uv</c>, <c>tint</c>, <c>world</c>, <c>normal</c>, <c>_Time</c>, <c>base()</c>
/// (the main texture times the tint), <c>texel(sampler, uv)</c>, <c>toon(rgb)</c> and uniforms of its own (float, vec2,
/// vec3, vec4, sampler2D). Keep each in a static field: it is compiled when first drawn.
/// </summary>
public sealed class Shader(string name, string source)
{
    readonly Dictionary<Variant, GpuProgram> programs = [];

    public static Shader Unlit { get; } = new("unlit", "#define PLAIN");

    public static Shader Toon { get; } =
        new("toon", "vec4 shade() { vec4 c = base(); return vec4(toon(c.rgb), c.a); }");

    public static Shader Greyscale { get; } =
        new("greyscale", "vec4 shade() { vec4 c = base(); return vec4(vec3(dot(c.rgb, vec3(.3, .59, .11))), c.a); }");

    /// <summary>The picture's shape, filled with the tint.</summary>
    public static Shader Silhouette { get; } = new("silhouette", "vec4 shade() { return vec4(tint.rgb, base().a); }");

    public override string ToString() => name;

    internal GpuProgram Program(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = GpuProgram.Compile(this, source, variant);
        return program;
    }
}
