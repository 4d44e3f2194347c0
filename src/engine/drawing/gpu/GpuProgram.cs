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
}

/// <summary>One variant of a shader, compiled.</summary>
sealed unsafe class GpuProgram
{
    readonly uint program;
    readonly List<(string Name, int Location, uint Type)> uniforms = [];
    readonly int model = -1;
    readonly int normalMatrix = -1;
    readonly int modelColor = -1;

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
            var (name, location) = (Gl.Text(text), Gl.GetUniformLocation(program, text));
            if (name == "u_model")
                model = location;
            else if (name == "u_normalMatrix")
                normalMatrix = location;
            else if (name == "u_modelColor")
                modelColor = location;
            else
                uniforms.Add((name, location, type));
        }
    }

    /// <summary>A shader that does not compile is reported, once, and draws as unlit.</summary>
    public static GpuProgram Compile(string name, string source, Variant variant)
    {
        var defines = Enum.GetValues<Variant>().Where(flag => (variant & flag) != 0);
        string head =
            "#version 330\n" + string.Concat(defines.Select(flag => $"#define {flag.ToString().ToUpperInvariant()}\n"));
        uint program = Gl.CreateProgram();
        string complaints =
            Attach(program, Gl.VertexShader, head + Glsl.Vertex)
            + Attach(program, Gl.FragmentShader, $"{head}{Glsl.Library}\n#line 1\n{source}\n{Glsl.Fragment}");
        Gl.LinkProgram(program);
        int isLinked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        if (isLinked != 0)
            return new GpuProgram(program);

        var failure = new InvalidOperationException($"The {name} shader does not compile: {complaints}");
        if (name == Shader.Unlit.ToString())
            throw failure;
        Log.Fault(failure);
        return Shader.Unlit.Program(variant);
    }

    public void Use(in View view, Material material, Texture? mainTexture, in Mask? mask)
    {
        Gl.UseProgram(program);
        int unit = 0;
        foreach (var (name, location, type) in uniforms)
        {
            if (type == Gl.Sampler2D)
                SetTexture(
                    location,
                    unit++,
                    name switch
                    {
                        "_MainTex" => mainTexture,
                        "u_mask" => mask?.Texture,
                        _ => material.GetTexture(name),
                    }
                );
            else if (name == "u_toClip")
                SetMatrix(location, view.ToClip);
            else if (name == "u_toMask")
                SetMatrix(location, mask?.WorldToUv ?? default);
            else
                SetVector(location, type, ValueOf(name, view, material, mask));
        }
    }

    public void SetModel(in Matrix4x4 pose, Color color)
    {
        SetMatrix(model, pose);
        SetMatrix(normalMatrix, Mesh.NormalMatrix(pose));
        SetVector(modelColor, Gl.Vec4, color.Vector);
    }

    static Vector4 ValueOf(string name, in View view, Material material, in Mask? mask) =>
        name switch
        {
            "_Time" => new Vector4(Clock.UnscaledTime),
            "u_maskInverted" => new Vector4(mask!.Value.Inverted ? 1 : 0),
            "u_eye" => view.IsPerspective ? new Vector4(view.Eye.Translation, 1) : new Vector4(-view.Forward, 0),
            "u_toLight" => new Vector4(view.Lighting.Direction.Normalized(), 0),
            "u_halfway" => new Vector4((view.Lighting.Direction.Normalized() - view.Forward).Normalized(), 0),
            "u_light" => view.Lighting.Light.Vector,
            "u_shadow" => view.Lighting.Shadow.Vector,
            "u_rim" => view.Lighting.Rim.Vector,
            _ => material.GetVector(name),
        };

    static void SetTexture(int location, int unit, Texture? texture)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        (texture ?? Texture.White).Upload().Bind();
        Gl.Uniform1i(location, unit);
    }

    static void SetMatrix(int location, Matrix4x4 matrix) => Gl.UniformMatrix4fv(location, 1, 0, &matrix);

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
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        byte* log = stackalloc byte[LongestLog];
        Gl.GetShaderInfoLog(shader, LongestLog, null, log);
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
        return Gl.Text(log);
    }
}
