/*
 * Places areas and hit spheres on a stage and checks point queries, contact events and ray casts
 * against them.
 */
namespace SteadyHand.Tests;

public sealed class PhysicsTests : StageTest
{
    static readonly Rect unit = Rect.Around(Vector2.Zero, Vector2.One);

    [Fact]
    public void APointQueryFollowsTheNodeAndTheShape()
    {
        var rightHalf = Spawn(new Area(unit, point => point.X > 0));
        rightHalf.Node.At(10, 0).Scaled(4);
        Assert.Same(rightHalf, Physics.AreaAt(new Vector2(11.5f, 1.5f)));
        // Relative to the node this is (-0.25, 0): inside the rectangle, but turned down by the
        // shape's own test.
        Assert.Null(Physics.AreaAt(new Vector2(9, 0)));
        rightHalf.Enabled = false;
        Assert.Null(Physics.AreaAt(new Vector2(11, 0)));
    }

    [Fact]
    public void AContactIsReportedOncePerVisit()
    {
        int contacts = 0;
        Spawn(new Area(unit)).Entered += _ => contacts++;
        var probe = Spawn(new Area(unit) { IsProbe = true });
        // 0 and 0.5 are one visit, 3 leaves, and 0 comes back for a second. Staying three frames
        // at each place must not add contacts.
        foreach (float x in (float[])[0, 0.5f, 3, 0])
        {
            probe.Node.At(x, 0);
            Frames(3);
        }
        Assert.Equal(2, contacts);
    }

    [Fact]
    public void ARayFindsTheNearestSphereAheadOnItsLayers()
    {
        var (behind, near, far) = (Spawn(new HitSphere(1)), Spawn(new HitSphere(1)), Spawn(new HitSphere(1)));
        behind.Node.At(0, 0, -5);
        near.Node.At(0.9f, 0, 5);
        far.Node.At(0, 0, 9).Layer = 3;
        Assert.Same(near, Physics.Cast(Vector3.Zero, Vector3.UnitZ * 100));
        // The mask has only the bit of layer 3, so the nearer sphere is passed over.
        Assert.Same(far, Physics.Cast(Vector3.Zero, Vector3.UnitZ, 1 << 3));
        // Two units up, the ray misses both spheres of radius 1.
        Assert.Null(Physics.Cast(Vector3.UnitY * 2, Vector3.UnitZ));
    }
}
