/*
 * Builds a looping particle emitter for a button. Its sparkles do not travel: each turns in place,
 * growing from nothing and shrinking back, with at most four alive at once.
 */
namespace SteadyHand.Game.Hud;

static class HudEffects
{
    /// <summary>Now and then a sparkle, somewhere on a button.</summary>
    public static ParticleEmitter Glints(float radius) =>
        new()
        {
            Sprite = Theme.Art("hud/glint"),
            Loop = true,
            Rate = 1.2f,
            MaxParticles = 4,

            Radius = radius,
            Speed = 0,
            Lifetime = (0.6f, 0.9f),
            Size = (36, 56),
            Spin = (-60, 60),
            SizeOverLife = [0, 1, 0],
        };
}
