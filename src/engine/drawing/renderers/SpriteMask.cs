namespace SteadyHand.Engine;

/// <summary>An unseen shape that limits the renderers whose <see cref="Renderer.Masking"/> asks for it.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    static readonly List<SpriteMask> active = [];

    public Sprite? Sprite { get; set; } = sprite;

    internal static SpriteMask? Latest => active.Count > 0 ? active[^1] : null;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
