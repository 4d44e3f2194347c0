/*
 * Moves and draws the sprites of an emitter. In a late update the living are aged first, then a
 * burst that is due and the steady flow add newborns, which so start at age zero. Begin merely
 * sets flags, and the births follow at the next late update. The living fill the first Count slots
 * of one array, which Age closes up, GiveBirth extends and Draw reads.
 */
namespace SteadyHand.Engine;

public sealed partial class ParticleEmitter
{
    // Not Chance: adding a sparkle must never change what the wheel lands on.
    static readonly Random random = new(1);

    Particle[] particles = [];
    float elapsed;
    float birthsDue;
    bool isBurstDue;
    Vector3? lastPosition;

    float Scale => View.Axis(Node.WorldMatrix, 0).Length();

    /// <summary>Gives birth at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            GiveBirth(Vector3.Zero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, isBurstDue, Count) = (false, false, 0);
    }

    // Late, so that particles are born where tweens and scripts have put the node this frame.
    protected override void OnLateUpdate()
    {
        float delta = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (Count > 0)
            Age(delta);
        if (isBurstDue)
            Emit(Burst);
        // Must come before Flow, which sets it again when a loop ends; that burst then falls in
        // the next frame.
        isBurstDue = false;
        if (IsPlaying)
            Flow(delta);
    }

    protected internal override void Draw(Batch batch)
    {
        float scale = Scale;
        if (Count == 0 || scale == 0)
            return;
        var pose = WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        (batch.Transform, batch.Material, batch.Additive) = (Matrix4x4.Identity, Material, Additive);
        var (right, up) = (batch.View.Right, batch.View.Up);
        float aspect = Sprite.Size.X / Sprite.Size.Y;
        var texture = Sprite.TextureAt(Size.Max * scale * batch.View.PixelsPerUnitAt(Node.Position) / Sprite.Size.Y);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * SizeOverLife.At(life) * scale / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            if (AlignToMotion)
            {
                // The angle that turns the sprite's up onto the flight as the viewer sees it, in
                // place of Angle and Spin. Flying right gives Atan2(-1, 0), so sin is -1, cos is 0
                // and y below points right.
                var velocity = Vector3.TransformNormal(particle.Velocity, pose);
                (sin, cos) = MathF.SinCos(MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)));
            }
            // The cosine narrows the sprite as if it turned: with Tumble 1 it has no width at 0.25
            // seconds and is mirrored at full width at 0.5.
            var x = (right * cos + up * sin) * (half * aspect * MathF.Cos(particle.Tumble * particle.Age * MathF.Tau));
            var y = (up * cos - right * sin) * half;
            var centre = Vector3.Transform(particle.Position, pose);
            var color = particle.Color * Color * ColorOverLife.At(life);
            batch.Quad(
                texture,
                new Corner(centre - x - y, Vector2.Zero, color),
                new Corner(centre + x - y, Vector2.UnitX, color),
                new Corner(centre + x + y, Vector2.One, color),
                new Corner(centre - x + y, Vector2.UnitY, color)
            );
        }
    }

    static float Pick(Between range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    static Vector3 InCube() => new(Pick((-1, 1)), Pick((-1, 1)), Pick((-1, 1)));

    /// <summary>
    /// Forgetting the last position keeps a move made before the start from counting as distance
    /// travelled.
    /// </summary>
    void Begin() => (IsPlaying, isBurstDue, elapsed, birthsDue, lastPosition) = (true, true, 0, 0, null);

    void Age(float delta)
    {
        // World-space velocities carry the node's scale, so gravity needs it as well.
        float fall = Gravity * delta * (WorldSpace ? Scale : 1);
        // Exponential, so that the loss does not depend on the frame rate: two steps of 0.01 keep
        // as much as one of 0.02.
        float kept = MathF.Exp(-Drag * delta);
        int alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * fall) * kept;
            particle.Position += particle.Velocity * delta;
            // Moves the survivors to the front, in order. The slot written never passes the slot
            // being read, so nothing unread is lost.
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        Count = alive;
    }

    void Flow(float delta)
    {
        var back = (lastPosition ?? Node.Position) - Node.Position;
        lastPosition = Node.Position;
        birthsDue += Rate * delta + RatePerUnit * back.Length() / Math.Max(1e-6f, Scale);
        // Whole births happen now and the fraction waits: Rate 30 at 60 frames a second adds 0.5,
        // so one is born every second frame. Whatever exceeds MaxParticles is dropped, not put
        // off.
        int births = (int)Math.Min(birthsDue, MaxParticles);
        birthsDue %= 1;
        // Spread along the way that the node has come, or a fast stroke would leave clumps.
        for (int i = 0; i < births; i++)
            GiveBirth(back * i / births);

        elapsed += delta;
        if (elapsed >= Duration)
            (elapsed, IsPlaying, isBurstDue) = (0, Loop, Loop);
    }

    void GiveBirth(Vector3 worldOffset)
    {
        if (Count >= MaxParticles)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(32, 2 * Count));
        var (position, heading) = Launch();
        var velocity = heading * Pick(Speed);
        particles[Count++] = new Particle
        {
            Position = WorldSpace ? Node.ToWorld(position) + worldOffset : position,
            Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Lifetime = Math.Max(0.001f, Pick(Lifetime)),
            Size = Pick(Size),
            Angle = Pick(Angle),
            Spin = Pick(Spin),
            Tumble = Pick(Tumble),
            Color = Colors.Length > 0 ? Colors[random.Next(Colors.Length)] : Color.White,
        };
    }

    (Vector3 Position, Vector3 Heading) Launch()
    {
        var ahead = Direction.Normalized();
        var spoke = Vector2.UnitX.Rotated(Pick((0, 360))).WithZ(0);
        var fanned = ahead.XY().Rotated(Pick((-Spread, Spread))).WithZ(ahead.Z);
        // The roots keep the middle from crowding: half the radius holds a quarter of a disc and
        // an eighth of a ball, so picks of 0.25 and 0.125 both give 0.5.
        return Shape switch
        {
            EmitterShape.Disc => (spoke * MathF.Sqrt(Pick((0, 1))) * Extents, fanned),
            EmitterShape.Ring => (spoke * Extents, spoke),
            EmitterShape.Box => (InCube() * Extents, fanned),
            _ => (InCube().Normalized() * MathF.Cbrt(Pick((0, 1))) * Extents, InCone(ahead)),
        };
    }

    Vector3 InCone(Vector3 axis)
    {
        // Picking the cosine evenly, not the angle, keeps headings from crowding round the axis:
        // Spread 90 gives 0 to 1, half the sphere, and 180 gives -1 to 1, all of it.
        float cos = Pick((MathF.Cos(float.DegreesToRadians(Spread)), 1));
        return axis * cos + Vector3.Cross(axis, InCube()).Normalized() * MathF.Sqrt(Math.Max(0, 1 - cos * cos));
    }

    struct Particle
    {
        /// <summary>
        /// In world space or the node's, as WorldSpace stood at birth; so is the velocity.
        /// </summary>
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Tumble;
    }
}
