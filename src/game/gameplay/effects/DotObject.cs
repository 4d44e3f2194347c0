namespace SteadyHand.Game.Gameplay;

/// <summary>The mark at the start, or the end, of the line to trace.</summary>
public sealed class DotObject : Component
{
    const float zPos = -1.1f;
    const string Show = "show";
    const string Hide = "hide";

    /// <summary>The radius of the target's ring in its art, in world units at scale 1.</summary>
    const float RingRadius = 0.32f;

    /// <summary>The outer edge of the ring's faint halo, over its ring, in the art; and the pulse at its widest.</summary>
    const float HaloOverRing = 49f / 32;
    const float PulsePeak = 1.16f;

    /// <summary>Below this the mark is too small to find.</summary>
    const float LeastScale = 0.5f;

    Animator animator = null!;

    public AnimationListener animationListener { get; set; } = null!;

    public static DotObject Build(string name, string art)
    {
        var picture = new Node("Picture").With(
            new SpriteRenderer(Sprite.Load(art)) { SortingOrder = SkinOrder.Markers }
        );
        var listener = picture.Add(new AnimationListener());
        picture.Add(
            new Animator(
                new Clip(Show, 0.25f, t => picture.Scaled(Clip.Keys(t, 0.2f, 1.25f, 1))),
                new Clip("pulse", 0.9f, t => picture.Scaled(Clip.Keys(t, 1, PulsePeak, 1))) { Loops = true },
                new Clip(Hide, 0.18f, t => picture.Scaled(Clip.Keys(t, 1, 1.2f, 0)))
                {
                    Events = [(1, listener.TriggerAction)],
                }
            )
                .On(Hide, to: Hide)
                .On(Show, to: Show)
                .Chain(Show, "pulse")
        );
        return new Node(name).With(picture).SetActive(false).Add(new DotObject());
    }

    public void Init()
    {
        animationListener = Node.Require<AnimationListener>();
        animationListener.eventTrigger += OnEventTrigger;
        animator = Node.Require<Animator>();
    }

    public void SetPosition(Vector3 point) => Node.Position = point with { Z = zPos };

    /// <summary>Sizes the ring to the distance from the end within which letting go finishes the line.</summary>
    public void SetRadius(float radius) => Node.Scaled(Math.Max(LeastScale, radius / RingRadius));

    /// <summary>How far from its centre the ring reaches on screen, in world units: a player aims by all of it.</summary>
    public float DrawnRadius => RingRadius * HaloOverRing * PulsePeak * Node.LocalScale.X;

    public void SetStateActive(bool isActive, bool isAnimBeforeHide)
    {
        if (isActive || !isAnimBeforeHide)
            Node.SetActive(isActive);
        if (!Node.ActiveSelf)
            return;
        animator.ResetTrigger(isActive ? Hide : Show);
        animator.Trigger(isActive ? Show : Hide);
    }

    void OnEventTrigger() => Node.SetActive(false);
}

/// <summary>Passes a moment of an animation on to whoever cares.</summary>
public sealed class AnimationListener : Component
{
    public event Action? eventTrigger;

    public void TriggerAction() => eventTrigger?.Invoke();
}
