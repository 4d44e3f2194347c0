/*
 * Animates one decoration's arrival with tweens on its model. Enter plays the motion alone, and
 * Celebrate adds a burst of sparkles, whose emitter is built on first use and kept for later
 * bursts.
 */
namespace SteadyHand.Game.Salon;

/// <summary>How a decoration makes its entrance: furniture springs up, and a wall or a floor flashes into its colours.</summary>
/// <param name="extent">What the sparkles cover, in the node's space.</param>
public sealed class DecorReveal(Node model, Bounds extent, bool isSurface) : Component
{
    const float Seconds = 0.7f;

    ParticleEmitter? sparkles;

    public void Enter()
    {
        // Brings a running entrance to its end first, or two tweens would pull at the same scale
        // or colour.
        Tween.CompleteAll(model);
        if (isSurface)
        {
            // A surface needs its MeshRenderer on the model node itself; the paint starts brighter
            // than white and settles to white.
            var paint = model.Require<MeshRenderer>();
            Tween.Value(model, new Color(1.7f, 1.65f, 1.5f), Color.White, Seconds, color => paint.Color = color);
        }
        else
            Tween.Over(model, Seconds, Spring).Eased(Ease.Linear);
    }

    public void Celebrate()
    {
        Enter();
        (sparkles ??= Node.Add(Sparkles()).Require<ParticleEmitter>()).Play();
    }

    /// <summary>
    /// Width and height move against each other, 0.8 wide while 1.28 high and then 1.14 against
    /// 0.86, which gives the squash and stretch. Both end at 1, so the model's resting scale has to
    /// be 1.
    /// </summary>
    void Spring(float moment)
    {
        float width = Clip.Keys(moment, 0.05f, 0.8f, 1.14f, 0.95f, 1.02f, 1);
        model.Scaled(width, Clip.Keys(moment, 0.05f, 1.28f, 0.86f, 1.07f, 0.98f, 1), width);
    }

    /// <summary>
    /// The box takes half the extent's size, capped on each axis: a wall 10 wide gives 5, held to
    /// 4, while furniture gets 0.7 at most.
    /// </summary>
    Node Sparkles() =>
        new Node("sparkles")
            .At(extent.Center - new Vector3(0, 0, 0.3f))
            .With(
                new ParticleEmitter
                {
                    Sprite = Sprite.Load("salon/twinkle"),
                    Burst = isSurface ? 60 : 30,
                    Shape = EmitterShape.Box,
                    Extents = Vector3.Min(extent.Size / 2, new Vector3(isSurface ? 4 : 0.7f, 1.5f, 2)),
                    Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f), Palette.Coral.Lighter(0.3f)],
                    Lifetime = (0.7f, 1.4f),
                    Speed = (0.8f, 2.4f),
                    Spread = 75,
                    Drag = 2.5f,
                    Size = (0.16f, 0.36f),
                    Spin = (-120, 120),
                    SizeOverLife = [0, 1, 0.7f, 1, 0],
                }
            );
}
