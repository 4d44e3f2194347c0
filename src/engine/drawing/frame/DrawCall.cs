namespace SteadyHand.Engine;

readonly record struct Mask(Texture Texture, Matrix4x4 WorldToUv, bool Inverted);

/// <summary>One recorded piece of drawing: a mesh, a row of flat triangles or, with no material, a clear.</summary>
struct DrawCall
{
    const float Matt = 0.25f;

    public View View;
    public Material? Material;
    public Texture? Texture;
    public Mask? Mask;
    public Blend Blend;
    public Color Color;

    /// <summary>The pixels that it may touch.</summary>
    public PixelBox Cover;

    /// <summary>Where a posed mesh's pieces lie among the draw list's piece covers: it touches nothing outside them.</summary>
    public int FirstPiece;
    public int PieceCount;

    /// <summary>Calls that share a number other than 0 share a depth buffer.</summary>
    public int DeepRun;

    public GpuMesh? Mesh;
    public Matrix4x4 Pose;
    public int FirstVertex;
    public int VertexCount;

    public readonly GpuProgram Program
    {
        get
        {
            var variant = Mesh is null ? Variant.None : Variant.Mesh;
            if (Texture is not null && Texture != Texture.White)
                variant |= Variant.Textured;
            if (Mask is not null)
                variant |= Variant.Masked;
            else if (Blend == Blend.Opaque)
                variant |= Variant.Opaque;
            if (Blend == Blend.Additive)
                variant |= Variant.Additive;
            if (Mesh is not null && Material!.Shader != Shader.Unlit && (Material.Gloss > Matt || Material.DoubleSided))
                variant |= Variant.Fine;
            return Material!.Shader.Program(variant);
        }
    }
}
