namespace SteadyHand.Engine;

public enum Blend
{
    /// <summary>For meshes: hides what is behind it and ignores alpha. Anything flat takes this as Alpha.</summary>
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A shader and the values of its uniforms. One that is not set is zero, or a white texture.</summary>
public sealed class Material
{
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture?> textures = [];
    int version;

    public Material(Shader shader)
    {
        Shader = shader;
        (Color, Gloss, Rim) = (Color.White, 0.15f, 0.35f);
    }

    public Shader Shader { get; }
    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color
    {
        get => GetColor("_Color");
        set => Set("_Color", value);
    }

    /// <summary>On anything flat, the sprite takes its place.</summary>
    public Texture? Texture
    {
        get => GetTexture("_MainTex");
        set => Set("_MainTex", value);
    }

    /// <summary>The highlight, from 0 for cloth to 1 for chrome.</summary>
    public float Gloss
    {
        get => GetFloat("_Gloss");
        set => Set("_Gloss", value);
    }

    /// <summary>How strongly light catches the silhouette.</summary>
    public float Rim
    {
        get => GetFloat("_Rim");
        set => Set("_Rim", value);
    }

    /// <summary>Added after lighting.</summary>
    public Color Emission
    {
        get => GetColor("_Emission");
        set => Set("_Emission", value);
    }

    public static Material Toon(Color? color = null, float gloss = 0.15f) =>
        new(Shader.Toon)
        {
            Color = color ?? Color.White,
            Gloss = gloss,
            Blend = BlendFor(color),
        };

    public static Material Unlit(Color? color = null) =>
        new(Shader.Unlit) { Color = color ?? Color.White, Blend = BlendFor(color) };

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public Material Set(string name, Color value) => Set(name, value.Vector);

    public Material Set(string name, Vector4 value)
    {
        if (GetVector(name) != value)
            (values[name], version) = (value, version + 1);
        return this;
    }

    public Material Set(string name, Texture? texture)
    {
        if (GetTexture(name) != texture)
            (textures[name], version) = (texture, version + 1);
        return this;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Vector4 GetVector(string name) => values.TryGetValue(name, out var value) ? value : default;

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var texture) ? texture : null;

    public Material Clone()
    {
        var copy = new Material(Shader) { Blend = Blend, DoubleSided = DoubleSided };
        foreach (var (name, value) in values)
            copy.Set(name, value);
        foreach (var (name, texture) in textures)
            copy.Set(name, texture);
        return copy;
    }

    /// <summary>Changes whenever the material would draw differently, its main texture's pixels aside.</summary>
    internal int Fingerprint()
    {
        int print = HashCode.Combine(this, version, DoubleSided);
        foreach (var (name, texture) in textures)
            if (texture is not null && name != "_MainTex")
                print = HashCode.Combine(print, texture.Version);
        return print;
    }

    static Blend BlendFor(Color? color) => color is { A: < 1 } ? Blend.Alpha : Blend.Opaque;
}
