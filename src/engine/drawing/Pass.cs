namespace SteadyHand.Engine;

/// <summary>Renderers that are sorted and drawn together.</summary>
sealed class Pass
{
    readonly List<Renderer> renderers = [];

    public bool IsWaiting => renderers.Count > 0;

    public void Add(Renderer renderer) => renderers.Add(renderer);

    public void Draw(Batch batch) => renderers.Clear();
}
