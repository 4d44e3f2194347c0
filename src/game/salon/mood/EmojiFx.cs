/*
 * Pops mood emoji up over the interface. EmojiLayer.Show takes an EmojiFx from the happy or the
 * sad pool at the given point, and StartPlay runs Float, which waits, bursts a single particle,
 * lifts the node and then switches it off. Hearts stands apart: it hands back a bare emitter on
 * the guest's layer, with no pool or timing from here.
 */
namespace SteadyHand.Game.Salon;

/// <summary>A pooled emoji that pops up, floats a little and goes.</summary>
public sealed class EmojiFx(ParticleEmitter fx) : Component
{
    const float Rise = 0.075f;
    const float RiseSeconds = 2.5f;

    public static EmojiFx Happy(float size) => Build("mood/emoji-happy", size);

    public static EmojiFx Sad(float size) => Build("mood/emoji-sad", size);

    /// <summary>What a delighted guest gives off, in the salon's units.</summary>
    public static ParticleEmitter Hearts() =>
        new Node("fxHeart") { Layer = RoomManager.GuestLayer }
            .At(0, 0.25f, -0.1f)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Load("skin/praise-heart"),
                    Burst = 12,
                    Shape = EmitterShape.Ring,
                    Radius = 0.06f,
                    Speed = (0.05f, 0.16f),
                    Drag = 1.8f,
                    Gravity = -0.08f,
                    Lifetime = (1, 1.6f),
                    Size = (0.022f, 0.042f),
                    Angle = (-20, 20),
                    SizeOverLife = [0, 1, 1, 1],
                }
            );

    public void StartPlay(float delay) => Run(Float(delay));

    /// <summary>
    /// The emitter goes both onto the node and into the component, because Float has to start it by
    /// hand once the delay is over.
    /// </summary>
    static EmojiFx Build(string art, float size)
    {
        // The particle lives 2.5 * 0.7 = 1.75 seconds, so it is gone before Float switches the
        // node off, 2.5 seconds after the burst.
        var fx = new ParticleEmitter
        {
            Sprite = Sprite.Load(art),
            Burst = 1,
            Lifetime = RiseSeconds * 0.7f,
            Size = size,
            Speed = size * 0.6f,
            Spread = 15,
            Angle = (-14, 14),
            SizeOverLife = [0, 1.2f, 1, 1, 1, 1, 1, 1, 0.8f],
        };
        return new Node("emoji").With(fx).Add(new EmojiFx(fx));
    }

    IEnumerator<Wait> Float(float delay)
    {
        yield return Wait.Seconds(delay);
        fx.Play();
        // The target is worked out after the delay, from wherever the node stands by then.
        yield return Node.MoveLocalTo(Node.LocalPosition + Vector3.UnitY * Rise, RiseSeconds);
        Node.SetActive(false);
    }
}

/// <summary>Emoji over the interface. Inside it, a unit is as long as one of the board's.</summary>
public sealed class EmojiLayer(Pool<EmojiFx> happy, Pool<EmojiFx> sad) : Component
{
    public const float Unit = 100;

    public static Node Build()
    {
        var (happy, sad) = (new Pool<EmojiFx>(() => EmojiFx.Happy(1.2f)), new Pool<EmojiFx>(() => EmojiFx.Sad(1.2f)));
        return new Node().Scaled(Unit).With(happy).With(sad).With(new EmojiLayer(happy, sad));
    }

    /// <param name="position">A point of the interface.</param>
    public void Show(bool isHappy, Vector3 position, float delay) =>
        (isHappy ? happy : sad).Spawn(position).StartPlay(delay);
}
