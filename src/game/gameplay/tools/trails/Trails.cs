/*
 * Describes each trail as a list of particle emitters, some with a ribbon. Every read of a trail
 * builds new emitters, which it must, since Trail.ToNode changes them and puts them into the
 * scene. Their order matters too: Trail.ToPicture draws the two largest particles of the icon from
 * the first emitter and shares the smaller ones among them all. The private helpers make the
 * emitters that recur, and negative gravity makes particles rise.
 */
using static SteadyHand.Game.Gameplay.ToolPaints;

namespace SteadyHand.Game.Gameplay;

/// <summary>The trail effects. All are sparse and quick to leave the tip, so that the line stays in sight.</summary>
static class Trails
{
    /// <summary>
    /// Sizes through a particle's life, as factors of its own Size. This one grows in quickly and
    /// shrinks to half. The arrays are shared between emitters, so a change to one could show in
    /// several trails.
    /// </summary>
    static readonly float[] Pop = [0.2f, 1, 1, 0.9f, 0.5f];
    /// <summary>
    /// Flickers and ends at nothing, so a sparkle goes out instead of being cut off.
    /// </summary>
    static readonly float[] Twinkle = [0.2f, 1, 0.5f, 1, 0.4f, 0.7f, 0];
    /// <summary>
    /// Keeps growing to the end: a bubble of 0.8 finishes at 0.92.
    /// </summary>
    static readonly float[] Swell = [0.3f, 0.8f, 1, 1.15f];

    /// <summary>
    /// With a single emitter, the icon takes the colours in turn from the largest particle down:
    /// Sun, White, Gold, then Sun again.
    /// </summary>
    public static Trail Sparkles() => new(Glitter(14, Sun, White, Gold));

    /// <summary>
    /// No Colors are set, so the icon falls back to white.
    /// </summary>
    public static Trail Bubbles() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("bubble"),
                Rate = 11,
                Size = (0.3f, 0.8f),
                Speed = (0.8f, 1.8f),
                Drag = 1.5f,
                Gravity = -1.6f,
                Lifetime = (0.9f, 1.5f),
                SizeOverLife = Swell,
            }
        );

    /// <summary>
    /// The size dips to 0.75 twice and returns to full, which reads as a heartbeat. The narrow
    /// Angle keeps the hearts nearly upright.
    /// </summary>
    public static Trail Hearts() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("heart"),
                Rate = 9,
                Colors = Tints(0xFF4F7B, Rose, Coral),
                Size = (0.45f, 0.75f),
                Speed = (1.4f, 2.4f),
                Drag = 2,
                Gravity = -2,
                Angle = (-25, 25),
                Lifetime = 1.2f,
                SizeOverLife = [0.2f, 1, 0.75f, 1, 0.75f, 1],
            }
        );

    /// <summary>
    /// Leaves may start at any angle, since they have no right way up, and positive gravity brings
    /// them down against the drag.
    /// </summary>
    public static Trail AutumnLeaves() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("leaf"),
                Rate = 8,
                Colors = Tints(Orange, 0xF0553A, Gold),
                Size = (0.55f, 0.85f),
                Speed = (1.5f, 2.6f),
                Drag = 2,
                Gravity = 2.6f,
                Angle = (0, 360),
                Spin = (-140, 140),
                Tumble = (0.2f, 0.6f),
                Lifetime = 1.5f,
                SizeOverLife = Pop,
            }
        );

    /// <summary>
    /// Each emitter has a rate of 4, so the two together give 8.
    /// </summary>
    public static Trail MusicNotes() => new(Notes("notes"), Notes("note"));

    /// <summary>
    /// Streamers come first although they are far fewer, because the first emitter fills the large
    /// places of the icon.
    /// </summary>
    public static Trail Confetti() => new(Paper("streamer", 5, 0.7f), Paper("confetti", 26, 0.32f));

    /// <summary>
    /// Whole blossoms lead and take the large places. The loose petals are blown to the left and
    /// have no drag to slow them.
    /// </summary>
    public static Trail CherryBlossom() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("blossom"),
                Rate = 5,
                Size = (0.55f, 0.8f),
                Speed = (1, 1.8f),
                Drag = 1.5f,
                Gravity = 0.6f,
                Spin = (-90, 90),
                Lifetime = 1.4f,
                SizeOverLife = Pop,
            },
            new ParticleEmitter
            {
                Sprite = Art("petal"),
                Rate = 12,
                Size = (0.25f, 0.4f),
                Direction = -Vector3.UnitX,
                Spread = 50,
                Speed = (1.5f, 3),
                Gravity = 1,
                Angle = (0, 360),
                Tumble = (0.5f, 1.2f),
                Lifetime = 1.2f,
            }
        );

    /// <summary>
    /// The flakes fall slowly through finer specks, which start from a wider circle, 0.7 against
    /// 0.4, and so fill the air around them.
    /// </summary>
    public static Trail Snowflakes() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("snowflake"),
                Rate = 7,
                Size = (0.5f, 0.85f),
                Radius = 0.4f,
                Speed = (1, 2),
                Drag = 2.5f,
                Gravity = 1.6f,
                Spin = (-70, 70),
                Lifetime = 1.6f,
                SizeOverLife = Pop,
            },
            new ParticleEmitter
            {
                Sprite = Art("foam"),
                Rate = 16,
                Size = (0.1f, 0.22f),
                Radius = 0.7f,
                Speed = 0.6f,
                Gravity = 1.2f,
                Lifetime = 1.2f,
            }
        );

    /// <summary>
    /// Three emitters at 3.3 make about 10 together. A fourth sweet would raise that total unless
    /// the rate in Tossed came down.
    /// </summary>
    public static Trail Sweets() => new(Tossed("sweet"), Tossed("doughnut"), Tossed("lolly"));

    /// <summary>
    /// Strong lift, a short life and a size that falls to a tenth make each flame lick upwards and
    /// vanish. About 10 are alive at once: a rate of 20 for a mean life of 0.525.
    /// </summary>
    public static Trail Flames() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("flame"),
                Rate = 20,
                Size = (0.55f, 0.95f),
                Radius = 0.15f,
                Speed = (0.2f, 0.8f),
                Gravity = -6,
                Angle = (-12, 12),
                Lifetime = (0.4f, 0.65f),
                SizeOverLife = [0.4f, 1, 0.7f, 0.1f],
            },
            new ParticleEmitter
            {
                Sprite = Art("sparkle"),
                Rate = 12,
                Colors = Tints(Sun, Orange),
                Size = (0.15f, 0.3f),
                Speed = (1, 2.5f),
                Gravity = -4,
                Lifetime = 0.9f,
            }
        );

    /// <summary>
    /// Gravity of 13 outweighs the starting speed: even a coin thrown straight up at 6 turns after
    /// about 0.46 of its life of 1, so it is seen to fall.
    /// </summary>
    public static Trail GoldCoins() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("coin"),
                Rate = 10,
                Size = (0.5f, 0.65f),
                Spread = 55,
                Speed = (4, 6),
                Gravity = 13,
                Tumble = (1, 2),
                Lifetime = 1,
                SizeOverLife = Pop,
            },
            Glitter(7, White, Sun)
        );

    /// <summary>
    /// AlignToMotion turns each bolt the way it flies, so no Angle is given. High drag and a very
    /// short life keep the bolts close to the tip.
    /// </summary>
    public static Trail Lightning() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("bolt"),
                Rate = 16,
                Colors = Tints(Sun, 0x8FF0FF),
                Shape = EmitterShape.Ring,
                Radius = 0.4f,
                AlignToMotion = true,
                Size = (0.6f, 1),
                Speed = (3, 5),
                Drag = 5,
                Lifetime = (0.2f, 0.35f),
                SizeOverLife = [0.5f, 1, 0.7f, 1],
            },
            Glitter(8, 0x8FF0FF, White)
        );

    /// <summary>
    /// Lean and spin are both small, so a ghost tips by no more than 20 + 25 * 1.6 = 60 degrees.
    /// The wisps set no Lifetime and keep the emitter's default.
    /// </summary>
    public static Trail LittleGhosts() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("ghost"),
                Rate = 4.5f,
                Size = (0.7f, 1),
                Speed = (1.2f, 2),
                Drag = 1.2f,
                Gravity = -1.2f,
                Angle = (-20, 20),
                Spin = (-25, 25),
                Lifetime = 1.6f,
                SizeOverLife = Swell,
            },
            new ParticleEmitter
            {
                Sprite = Art("wisp"),
                Rate = 7,
                Size = (0.25f, 0.45f),
                Speed = (0.5f, 1.4f),
                Gravity = -1.5f,
                SizeOverLife = Pop,
            }
        );

    /// <summary>
    /// Blue comes first and takes both large places of the icon; pink, glitter, blue and pink
    /// follow as the sizes go down.
    /// </summary>
    public static Trail Butterflies() =>
        new(Flutter("butterfly-blue"), Flutter("butterfly-pink"), Glitter(10, White, Blush, Mint));

    /// <summary>
    /// In the icon, clouds take four of the six places. The glitter gets the third and fifth
    /// largest, which pick its colours at 2 and 4: Leaf and Lilac.
    /// </summary>
    public static Trail Rainbow() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("cloud"),
                Rate = 3,
                Size = (0.55f, 0.8f),
                Speed = (1, 1.6f),
                Drag = 1.5f,
                Gravity = -0.5f,
                Lifetime = 1.2f,
                SizeOverLife = Pop,
            },
            Glitter(14, Coral, Sun, Leaf, Sky, Lilac)
        )
        {
            // Used twice: stretched behind the moving tip by ToNode, and laid aslant beneath the
            // particles by ToPicture.
            RibbonArt = Art("rainbow"),
        };

    /// <summary>
    /// Planets and stars have no gravity, so they drift to a stop where the drag leaves them; only
    /// the glitter sinks.
    /// </summary>
    public static Trail Galaxy() =>
        new(
            new ParticleEmitter
            {
                Sprite = Art("planet"),
                Rate = 2.5f,
                Size = (0.7f, 1),
                Speed = (1.2f, 1.8f),
                Drag = 1,
                Spin = (-40, 40),
                Lifetime = 1.6f,
                SizeOverLife = Pop,
            },
            new ParticleEmitter
            {
                Sprite = Art("star"),
                Rate = 7,
                Size = (0.3f, 0.5f),
                Speed = (1, 2.4f),
                Drag = 1.5f,
                Spin = (-160, 160),
                Lifetime = 1.2f,
                SizeOverLife = Pop,
            },
            Glitter(16, White, Sky, Lilac)
        )
        {
            RibbonArt = Art("nebula"),
        };

    /// <summary>
    /// Usually added last, to fill the small places. The order of the colours counts, because the
    /// icon picks them by index.
    /// </summary>
    static ParticleEmitter Glitter(float rate, params uint[] colors) =>
        new()
        {
            Sprite = Art("sparkle"),
            Rate = rate,
            Colors = Tints(colors),
            Size = (0.4f, 0.75f),
            Radius = 0.2f,
            Speed = (0.8f, 2.2f),
            Drag = 2.5f,
            Gravity = 0.8f,
            Lifetime = (0.5f, 0.9f),
            SizeOverLife = Twinkle,
        };

    /// <summary>
    /// Starting lean and spin add up to at most 20 + 40 * 1.3 = 72 degrees, so a note never turns
    /// upside down.
    /// </summary>
    static ParticleEmitter Notes(string art) =>
        new()
        {
            Sprite = Art(art),
            Rate = 4,
            Colors = Tints(Lilac, Mint, Coral, Sky),
            Size = (0.55f, 0.8f),
            Direction = new(-1, 1, 0),
            Spread = 45,
            Speed = (1.8f, 2.6f),
            Drag = 0.8f,
            Angle = (-20, 20),
            Spin = (-40, 40),
            Lifetime = 1.3f,
            SizeOverLife = Pop,
        };

    /// <summary>
    /// The given size is the largest: 0.32 yields pieces from about 0.22 to 0.32.
    /// </summary>
    static ParticleEmitter Paper(string art, float rate, float size) =>
        new()
        {
            Sprite = Art(art),
            Rate = rate,
            Colors = Tints(Coral, Sky, Sun, Leaf, Lilac),
            Size = (size * 0.7f, size),
            Speed = (3, 6),
            Drag = 3.5f,
            Gravity = 4,
            Angle = (0, 360),
            Spin = (-300, 300),
            Tumble = (1, 2.5f),
            Lifetime = 1.1f,
        };

    static ParticleEmitter Tossed(string art) =>
        new()
        {
            Sprite = Art(art),
            Rate = 3.3f,
            Size = (0.6f, 0.8f),
            Spread = 80,
            Speed = (2.5f, 4),
            Gravity = 7,
            Angle = (0, 360),
            Spin = (-220, 220),
            Lifetime = 1.1f,
            SizeOverLife = Pop,
        };

    /// <summary>
    /// Tumble stands in for the beat of the wings, while AlignToMotion points the insect along its
    /// path.
    /// </summary>
    static ParticleEmitter Flutter(string art) =>
        new()
        {
            Sprite = Art(art),
            Rate = 2.6f,
            Size = (0.65f, 0.95f),
            Speed = (1.4f, 2.2f),
            Gravity = -0.9f,
            AlignToMotion = true,
            Tumble = (1.5f, 2.2f),
            Lifetime = 1.7f,
            SizeOverLife = Pop,
        };

    /// <summary>
    /// The name is that of the art within the trails folder, so "bubble" loads "trails/bubble".
    /// </summary>
    static Sprite Art(string name) => Sprite.Load($"trails/{name}");

    /// <summary>
    /// Keeps the order given, and makes a new array for each emitter.
    /// </summary>
    static Color[] Tints(params uint[] colors) => Array.ConvertAll(colors, Color.Hex);
}
