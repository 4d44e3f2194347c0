/*
 * Builds shapes from the modelling calls and checks the meshes by their geometry, without drawing
 * them. The table of parts pairs each maker with its expected volume, and a theory runs over the
 * table's keys. Two helpers turn a shape's index list into triangles and give the direction each
 * triangle faces. The clay tests instead look at single vertices, for their colour and their bone
 * weights.
 */
using static SteadyHand.Engine.Shapes;

namespace SteadyHand.Tests;

public class ModellingTests
{
    static readonly Color Red = Color.Hex(0xFF0000);

    // csharpier-ignore
    static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Parts = new()
    {
        ["box"] =      (() => Box(1, 2, 3),                                                       6),
        ["rounded"] =  (() => Box(2, 2, 2, round: 1, steps: 4),                                   4.19f),
        ["sphere"] =   (() => Sphere(1, 32),                                                      4.19f),
        ["capsule"] =  (() => Capsule(1, 4, 32),                                                  10.47f),
        ["cylinder"] = (() => Cylinder(1, 2, 0.05f, 32),                                          6.28f),
        ["cone"] =     (() => Cone(1, 0, 3, 0, 32),                                               3.14f),
        ["torus"] =    (() => Torus(2, 0.5f, 32, 24),                                             9.87f),
        ["mirrored"] = (() => Box(1, 1, 1).At(2, 0).Mirrored(),                                   2),
        ["concave"] =  (() => Extrude(Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1, 0.02f), 3),
        ["hollowed"] = (() => new Clay(Red).Add(Solid.Ball(default, 1)).Cut(Solid.Below(0)).ToShape(0.05f, 1500), 2.09f),
    };

    /// <summary>
    /// The theory receives names and looks the maker up itself, so a part added to the table
    /// becomes a case and a failure says which part it was.
    /// </summary>
    public static TheoryData<string> PartNames => [.. Parts.Keys];

    // A hole or a face turned inside out changes the signed volume once the part is off the origin.
    [Theory]
    [MemberData(nameof(PartNames))]
    public void PartsAreClosedAndFaceOutwards(string name)
    {
        var faces = Faces(Parts[name].Make().At(3, 4, 5));
        // Each triangle and the origin span a tetrahedron, and this product is six times its
        // signed volume. On a closed mesh the parts outside the shape cancel out.
        float volume = faces.Sum(f => Vector3.Dot(f[0].Position, Front(f))) / 6;
        // Flat facets cut inside a curve, so a round part may fall up to 4% short, but hardly
        // exceed its formula.
        Assert.InRange(volume / Parts[name].Volume, 0.96f, 1.01f);
        Assert.All(faces, f => Assert.True(Vector3.Dot(Front(f), f[0].Normal + f[1].Normal + f[2].Normal) > 0));
    }

    [Fact]
    public void PaintKeepsASharpBorderThroughSimplifying()
    {
        var ball = new Clay(Color.White).Add(Solid.Ball(default, 1)).Paint(Solid.Above(0.3f), Red).ToShape(0.04f, 400);
        Assert.InRange(ball.TriangleCount, 380, 400);
        // Within 0.002 of the border either colour passes. A blended colour is not Red, so it
        // fails anywhere above 0.302.
        Assert.All(
            ball.Vertices.ToArray(),
            v => Assert.True(v.Color == Red ? v.Position.Y > 0.298f : v.Position.Y < 0.302f)
        );
    }

    [Fact]
    public void BonesShareTheSkinOnlyAtTheirJoint()
    {
        var arm = new Clay(Red) { JointSoftness = 0.1f }
            .Add(Solid.Limb(-Vector3.UnitY, default, 0.2f, 0.2f), bone: 1)
            .Add(Solid.Limb(default, Vector3.UnitY, 0.2f, 0.2f), bone: 2)
            .ToShape(0.03f, 1200)
            .Vertices.ToArray();
        Assert.All(
            arm.Where(v => v.Position.Y > 0.4f),
            v => Assert.Equal((2, 1f), (v.Bones.Bone(0), v.Bones.Weights.X))
        );
        // At the joint the two bones pull about equally, so the first weight is just over a half,
        // where it is 1 higher up.
        Assert.InRange(arm.MinBy(v => MathF.Abs(v.Position.Y)).Bones.Weights.X, 0.5f, 0.6f);
    }

    static Vertex[][] Faces(Shape shape) => [.. shape.Triangles.ToArray().Select(i => shape.Vertices[i]).Chunk(3)];

    /// <summary>
    /// Left unnormalised on purpose: its length is twice the triangle's area, which the division by
    /// 6 in the volume sum relies on.
    /// </summary>
    static Vector3 Front(Vertex[] f) => Vector3.Cross(f[1].Position - f[0].Position, f[2].Position - f[0].Position);
}
