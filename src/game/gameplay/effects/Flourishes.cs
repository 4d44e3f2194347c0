/*
 * Builds the particle emitters of the play view from fixed settings, and leaves it to the caller
 * to place and play them. Most go through Place, which puts the emitter on a named node, sets its
 * drawing order and hangs further emitters under it as child nodes. Soreness is returned bare,
 * with no node made for it here, and sorts with the markers instead. Sprites are looked up by path
 * on each call, while the palettes and the twinkle curve are shared.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>The particle effects of the play view, each on a loose node of its own.</summary>
static class Flourishes
{
    /// <summary>
    /// Must stay above Party: static fields are initialised in the order they are written, and
    /// Party would otherwise copy a default colour.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color[] Party =
    [
        Color.Hex(0xFF6B6B),
        Color.Hex(0x22B8B0),
        Gold,
        Color.Hex(0x8E5BD9),
        Color.Hex(0x5CC95C),
        Color.Hex(0x6EC6FF),
    ];
    /// <summary>
    /// Factors of a particle's size over its life. It starts and ends at 0, so that sparks neither
    /// pop in nor vanish at full size.
    /// </summary>
    static readonly float[] Twinkle = [0, 1, 0.8f, 0.5f, 0];

    static Sprite Sparkle => Sprite.Load("skin/sparkle");
    static Sprite Bubble => Sprite.Load("skin/bubble");

    /// <summary>Confetti from both sides, and a ring of sparks round the design.</summary>
    public static ParticleEmitter Firework() =>
        Place(
            "fxFirework",
            new()
            {
                Sprite = Sparkle,
                Burst = 14,
                Shape = EmitterShape.Ring,
                Radius = 3.4f,
                Speed = (2, 6),
                Drag = 3,
                Lifetime = (0.6f, 1),
                Size = (0.5f, 1.1f),
                SizeOverLife = Twinkle,
                Colors = [Gold, Color.White],
            },
            Cannon(-1),
            Cannon(1)
        );

    /// <summary>
    /// The sparks are set to live in world space, so those already thrown stay where the line ended
    /// even if the node is moved on.
    /// </summary>
    public static ParticleEmitter LineEnd() =>
        Place(
            "lineEndFx",
            new()
            {
                Sprite = Sparkle,
                Burst = 9,
                Shape = EmitterShape.Ring,
                Radius = 0.2f,
                Speed = (3, 6),
                Drag = 5,
                Lifetime = (0.35f, 0.55f),
                Size = (0.35f, 0.65f),
                SizeOverLife = Twinkle,
                Colors = [Gold, Color.White],
                WorldSpace = true,
            }
        );

    /// <summary>The last of the foam flies off, and the clean tattoo twinkles.</summary>
    public static ParticleEmitter FoamBurst() =>
        Place(
            "clearFoarmFx",
            new()
            {
                Sprite = Sparkle,
                Rate = 7,
                Loop = true,
                Radius = 4,
                Speed = 0,
                Lifetime = (0.6f, 1),
                Size = (0.5f, 1.1f),
                SizeOverLife = Twinkle,
            },
            Place(
                "Bubbles",
                new()
                {
                    Sprite = Bubble,
                    Burst = 26,
                    Shape = EmitterShape.Ring,
                    Radius = 3.2f,
                    Speed = (1, 5),
                    Drag = 2,
                    Gravity = -2,
                    Lifetime = (0.6f, 1.3f),
                    Size = (0.35f, 1),
                }
            ).Node
        );

    /// <summary>
    /// Starts by itself when enabled and goes on until stopped. At 2.5 bubbles a second, each
    /// living 2.5 to 4 s, about 6 to 10 are in view once it has settled.
    /// </summary>
    public static ParticleEmitter Bubbles() =>
        Place(
            "fxBubble",
            new()
            {
                Sprite = Bubble,
                Rate = 2.5f,
                Loop = true,
                PlayOnEnable = true,
                Shape = EmitterShape.Box,
                Extents = new(5.5f, 7, 0),
                Spread = 25,
                Speed = (0.6f, 1.5f),
                Lifetime = (2.5f, 4),
                Size = (0.35f, 0.95f),
                SizeOverLife = [0, 1, 1, 1, 1, 1, 1.1f],
            }
        );

    /// <summary>
    /// Throws a single sticker that lives for the given seconds, with a ring of sparks 1.7 above
    /// the node. The sparks last 0.5 to 0.9 s whatever that time is. The sticker swells past its
    /// size, settles, and shrinks to 0.3 of it at the end.
    /// </summary>
    public static ParticleEmitter Praise(Sprite sticker, float seconds) =>
        Place(
            sticker.Name,
            new()
            {
                Sprite = sticker,
                Burst = 1,
                Spread = 0,
                Speed = 9,
                Drag = 4.2f,
                Lifetime = seconds,
                Size = 1.7f,
                Angle = (-14, 14),
                SizeOverLife = [0, 1.25f, 0.95f, 1, 1, 1, 1, 1.05f, 0.3f],
                ColorOverLife = [],
            },
            Place(
                "Sparks",
                new()
                {
                    Sprite = Sparkle,
                    Burst = 8,
                    Shape = EmitterShape.Ring,
                    Radius = 0.7f,
                    Speed = (2, 4),
                    Drag = 3,
                    Lifetime = (0.5f, 0.9f),
                    Size = (0.35f, 0.6f),
                    SizeOverLife = Twinkle,
                    Colors = Party,
                }
            )
                .Node.At(0, 1.7f)
        );

    /// <summary>Red throbs round the needle.</summary>
    public static ParticleEmitter Soreness() =>
        new()
        {
            Sprite = Sprite.Load("skin/ouch"),
            Rate = 3,
            Burst = 1,
            Loop = true,
            PlayOnEnable = true,
            Speed = 0,
            Lifetime = 0.6f,
            Size = 3,
            Angle = (0, 360),
            SizeOverLife = [0.4f, 0.85f, 1],
            SortingOrder = SkinOrder.Markers,
        };

    /// <summary>
    /// The side is -1 for left and 1 for right, and the aim is turned against it so that both fire
    /// inwards. For -1 the node stands at (-7, -3.5) and the direction is (0.55, 1), about 29
    /// degrees off upright. It returns the node, not the emitter, because Firework hangs it under
    /// its own.
    /// </summary>
    static Node Cannon(int side) =>
        Place(
            "Confetti",
            new()
            {
                Sprite = Sprite.Load("skin/confetti"),
                Burst = 34,
                Direction = new(-side * 0.55f, 1, 0),
                Spread = 20,
                Speed = (11, 30),
                Drag = 2.2f,
                Gravity = 9,
                Lifetime = (1.4f, 2.1f),
                Size = (0.3f, 0.5f),
                Angle = (0, 360),
                Spin = (-240, 240),
                Tumble = (0.8f, 2),
                Colors = Party,
            }
        )
            .Node.At(side * 7, -3.5f);

    /// <summary>
    /// Companions are nodes that are already built, each with its drawing order set by its own
    /// call.
    /// </summary>
    static ParticleEmitter Place(string name, ParticleEmitter emitter, params ReadOnlySpan<Node> companions)
    {
        // Overwrites any order given in the emitter's settings, so an effect that needs another
        // layer cannot be built through here.
        emitter.SortingOrder = SkinOrder.Flourishes;
        return new Node(name).With(companions).Add(emitter);
    }
}
