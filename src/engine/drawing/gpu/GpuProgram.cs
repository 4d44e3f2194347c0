/*
 * Turns a shader's source and a variant into a linked OpenGL program, and fills its uniforms for
 * each draw. Compile wraps the source in the shared code of Glsl, Link builds both stages, and the
 * constructor lists the uniforms that the linker kept. Use(call) walks that list and picks each
 * value by the uniform's name: from the call, its view or its mask for the names handled here, and
 * from the material for other textures and vectors.
 */
using System.Text;

namespace SteadyHand.Engine;

/// <summary>Each is a #define in <see cref="Glsl"/>, so that no pixel pays for what its draw does not use.</summary>
[Flags]
enum Variant
{
    None = 0,
    Mesh = 1 << 0,
    Textured = 1 << 1,
    Masked = 1 << 2,
    Opaque = 1 << 3,
    Additive = 1 << 4,

    /// <summary>The light's angles are found at each pixel, not each vertex: sharp highlights and back faces need it.</summary>
    Fine = 1 << 5,
}

/// <summary>One variant of a shader, compiled.</summary>
sealed unsafe class GpuProgram
{
    readonly uint program;
    readonly List<(string Name, int Location, uint Type)> uniforms = [];

    GpuProgram(uint linked)
    {
        const int LongestName = 128;
        program = linked;
        int count;
        Gl.GetProgramiv(program, Gl.ActiveUniforms, &count);
        byte* text = stackalloc byte[LongestName];
        for (int i = 0; i < count; i++)
        {
            int size;
            uint type;
            Gl.GetActiveUniform(program, i, LongestName, null, &size, &type, text);
            // The index counts active uniforms and is not a location, so the location is looked up
            // by name.
            uniforms.Add((Gl.Text(text), Gl.GetUniformLocation(program, text), type));
        }
        ReadsTime = uniforms.Exists(uniform => uniform.Name == "_Time");
    }

    /// <summary>
    /// The linker drops uniforms that nothing reads, so declaring _Time in the library does not
    /// make this true by itself.
    /// </summary>
    public bool ReadsTime { get; }

    /// <summary>A shader that does not compile is reported, once, and draws as unlit.</summary>
    public static GpuProgram Compile(Shader shader, string source, Variant variant)
    {
        // Mesh | Opaque gives "#define MESH" and "#define OPAQUE", so a member's name must match
        // the #ifdef it switches. None is zero and drops out here.
        var flags = Enum.GetValues<Variant>().Where(flag => (variant & flag) != 0);
        string defines = string.Concat(flags.Select(flag => $"#define {flag.ToString().ToUpperInvariant()}\n"));
        try
        {
            // The source supplies shade(), which Fragment calls unless PLAIN is defined. The #line
            // makes the compiler count lines from the start of that source, not from the defines.
            return Link(defines + Glsl.Vertex, $"{defines}{Glsl.Library}\n#line 1\n{source}\n{Glsl.Fragment}");
        }
        catch (InvalidDataException failure) when (shader != Shader.Unlit)
        {
            // Unlit has nothing to fall back on, so the filter lets its own failure through to the
            // caller.
            Log.Fault(failure, $"The {shader} shader");
            return Shader.Unlit.Program(variant);
        }
    }

    public static GpuProgram Link(string vertex, string fragment)
    {
        uint program = Gl.CreateProgram();
        // Neither stage's compile status is checked, because a stage that failed also fails the
        // link; its log is kept for the message.
        string complaints = Attach(program, Gl.VertexShader, vertex) + Attach(program, Gl.FragmentShader, fragment);
        Gl.LinkProgram(program);
        int isLinked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        return isLinked != 0
            ? new GpuProgram(program)
            : throw new InvalidDataException($"It does not compile: {complaints}");
    }

    public void Use() => Gl.UseProgram(program);

    public void Use(in DrawCall call)
    {
        Use();
        // Samplers take units in list order, the first 0 and the next 1.
        int unit = 0;
        foreach (var (name, location, type) in uniforms)
        {
            if (type == Gl.Sampler2D)
                SetTexture(location, unit++, TextureOf(name, call));
            else if (type == Gl.Mat4)
                SetMatrix(location, MatrixOf(name, call));
            else
                SetVector(location, type, VectorOf(name, call));
        }
    }

    static Texture? TextureOf(string name, in DrawCall call) =>
        name switch
        {
            "_MainTex" => call.Texture,
            "u_mask" => call.Mask?.Texture,
            _ => call.Material!.GetTexture(name),
        };

    /// <summary>
    /// The last case serves u_toMask, and is all zeros when the call has no mask.
    /// </summary>
    static Matrix4x4 MatrixOf(string name, in DrawCall call) =>
        name switch
        {
            "u_toClip" => call.View.ToClip,
            "u_model" => call.Pose,
            "u_normalMatrix" => Mesh.NormalMatrix(call.Pose),
            _ => call.Mask?.WorldToUv ?? default,
        };

    static Vector4 VectorOf(string name, in DrawCall call)
    {
        // The vertex shader computes u_eye.xyz - world * u_eye.w. With w = 1 that points from the
        // vertex to the eye; with w = 0 the position cancels out, leaving one direction for the
        // whole view.
        ref readonly var view = ref call.View;
        return name switch
        {
            "_Time" => new Vector4(Clock.UnscaledTime),
            "u_modelColor" => call.Color.Vector,
            "u_maskInverted" => new Vector4(call.Mask is { Inverted: true } ? 1 : 0),
            "u_eye" => view.IsPerspective ? new Vector4(view.Eye.Translation, 1) : new Vector4(-view.Forward, 0),
            "u_toLight" => new Vector4(view.Lighting.Direction.Normalized(), 0),
            "u_halfway" => new Vector4((view.Lighting.Direction.Normalized() - view.Forward).Normalized(), 0),
            "u_light" => view.Lighting.Light.Vector,
            "u_shadow" => view.Lighting.Shadow.Vector,
            "u_rim" => view.Lighting.Rim.Vector,
            _ => call.Material!.GetVector(name),
        };
    }

    static void SetTexture(int location, int unit, Texture? texture)
    {
        // Binding acts on the active unit, so the unit is chosen first. The uniform then takes the
        // unit's number, not the texture's.
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        (texture ?? Texture.White).Upload().Bind();
        Gl.Uniform1i(location, unit);
    }

    /// <summary>
    /// The 0 means no transposing: .NET's rows are read as GLSL's columns, so matrix * vector in
    /// the shader equals vector * matrix here.
    /// </summary>
    static void SetMatrix(int location, Matrix4x4 matrix) => Gl.UniformMatrix4fv(location, 1, 0, &matrix);

    /// <summary>
    /// Reads only as many components as the type has, so a float takes X.
    /// </summary>
    static void SetVector(int location, uint type, Vector4 value)
    {
        var set =
            type == Gl.Vec4 ? Gl.Uniform4fv
            : type == Gl.Vec3 ? Gl.Uniform3fv
            : type == Gl.Vec2 ? Gl.Uniform2fv
            : Gl.Uniform1fv;
        set(location, 1, (float*)&value);
    }

    static string Attach(uint program, uint kind, string source)
    {
        const int LongestLog = 2048;
        uint shader = Gl.CreateShader(kind);
        // GLSL wants #version ahead of the defines, so it is added here. The null length makes the
        // closing \0 mark the end.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330\n{source}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        byte* log = stackalloc byte[LongestLog];
        Gl.GetShaderInfoLog(shader, LongestLog, null, log);
        Gl.AttachShader(program, shader);
        // Only marks the shader: OpenGL keeps it while it is attached to the program.
        Gl.DeleteShader(shader);
        return Gl.Text(log);
    }
}
