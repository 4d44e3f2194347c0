namespace SteadyHand.Game.Gameplay;

/// <summary>Shows the line to trace: violet on a pale ground, so that it stands out on any skin.</summary>
public sealed class PathMeshCreator : Component
{
    readonly LineRenderer ground = new()
    {
        Width = 0.27f,
        Color = Color.Hex(0xF6ECFF),
        SortingOrder = SkinOrder.Guide,
    };
    readonly LineRenderer lineRenderer = new()
    {
        Width = 0.15f,
        Color = SkinMaterials.Violet,
        SortingOrder = SkinOrder.Guide + 1,
    };

    // Every third point is smooth enough to look at.
    public void SetUpPathMesh(Route path) =>
        ground.Points = lineRenderer.Points = [
            .. path.Points.Where((_, i) => i % 3 == 0 || i == path.Points.Count - 1),
        ];

    public void SetStateLineShow(bool isShown) => ground.Enabled = lineRenderer.Enabled = isShown;

    protected override void OnCreate() => Node.With(ground).With(lineRenderer);
}
