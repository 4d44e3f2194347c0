/*
 * Tells Physics.Cast how far along a ray the ball is first met, and can be found only while it is
 * enabled.
 */
namespace SteadyHand.Engine;

/// <summary>A ball around the node's origin for <see cref="Physics.Cast"/> to find. It grows with the node.</summary>
public sealed class HitSphere(float radius) : Component
{
    public float Radius { get; set; } = radius;

    public float WorldRadius => Vector3.TransformNormal(Vector3.UnitX * Radius, Node.WorldMatrix).Length();

    internal float? DistanceAlong(Vector3 origin, Vector3 unitDirection)
    {
        var toCenter = Node.Position - origin;
        float along = Vector3.Dot(toCenter, unitDirection);
        // With radius 5 and a centre 10 along the ray and 3 off it, this is 25 - 9 = 16, so the
        // ball is entered at 10 - 4 = 6.
        float halfChordSquared = WorldRadius * WorldRadius - (toCenter.LengthSquared() - along * along);
        // Below zero the line passes the ball by; a negative far end puts the whole ball behind
        // the origin.
        if (halfChordSquared < 0 || along + MathF.Sqrt(halfChordSquared) < 0)
            return null;
        // An origin inside the ball gives 0.
        return Math.Max(0, along - MathF.Sqrt(halfChordSquared));
    }

    protected override void OnEnable() => Physics.Spheres.Add(this);

    protected override void OnDisable() => Physics.Spheres.Remove(this);
}
