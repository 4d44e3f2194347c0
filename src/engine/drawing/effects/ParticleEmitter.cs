namespace SteadyHand.Engine;

/// <summary>A number picked anew for each particle; written <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

public enum EmitterShape
{
    /// <summary>Anywhere in a disc in the xy plane; particles fan out in that plane.</summary>
    Disc,

    /// <summary>On the rim of that disc, flying outwards.</summary>
    Ring,

    /// <summary>Anywhere in a ball; particles fan out in a cone.</summary>
    Ball,

    /// <summary>Anywhere in a box; particles fan out in the xy plane.</summary>
    Box,
}

/// <summary>
/// Sprites that are born, fly and fade, always facing the viewer. Every length is in the node's space, so an effect
/// is fitted to the salon or the interface by scaling its node.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public Sprite Sprite { get; set; } = Sprite.Glow;
    public Material? Material { get; set; }
    public bool Additive { get; set; }

    /// <summary>Born at once by <see cref="Play"/>, and again at each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Born each second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Born for each unit that the node moves while playing.</summary>
    public float RatePerUnit { get; set; }
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public int MaxParticles { get; set; } = 256;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Goes on while game time is held.</summary>
    public bool Unscaled { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>Half the shape's size along each axis.</summary>
    public Vector3 Extents { get; set; }

    /// <summary>Sets the same extent on every axis.</summary>
    public float Radius
    {
        get => Extents.X;
        set => Extents = new Vector3(value);
    }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees to either side of the direction; 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 1;

    /// <summary>The sprite's height.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns a second about its own upright, as confetti does.</summary>
    public Between Tumble { get; set; }

    /// <summary>Points the top of the sprite the way it flies.</summary>
    public bool AlignToMotion { get; set; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it each second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies every particle, also those already born.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Multiplies the colour; evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Multiplies the size; evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Still giving birth.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The particles alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts this emitter and every one under its node, from the beginning.</summary>
    public void Play() => Tell(Node, static emitter => emitter.Begin());

    /// <summary>Stops the births here and under the node; what is alive lives on.</summary>
    public void Stop() => Tell(Node, static emitter => emitter.IsPlaying = false);

    public void Clear() => Tell(Node, static emitter => emitter.Count = 0);

    static void Tell(Node node, Action<ParticleEmitter> order)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter)
                order(emitter);
        for (int i = 0; i < node.Children.Count; i++)
            Tell(node.Children[i], order);
    }
}
