namespace SteadyHand.Game.Gameplay;

/// <summary>The root of a trail's template. It fetches its effect from the catalogue when first shown.</summary>
public sealed class TrailPenSkin(int indexTrailFXPrefab) : Component
{
    public Node? currentFx { get; private set; }

    /// <summary>Lifts the effect above an interface of that order.</summary>
    public void SetOrderToPreview(int minOrder)
    {
        Node.Layer = Camera.InterfaceLayer;
        foreach (var renderer in Node.GetAllInChildren<Renderer>())
            renderer.SortingOrder += minOrder;
    }

    // However the gun leans, leaves fall and bubbles rise.
    protected override void OnLateUpdate() => Node.Rotation = Quaternion.Identity;

    protected override void OnCreate() =>
        currentFx = ResourceManager.Instance.GetInstanceTrailFxByIndex(indexTrailFXPrefab, Node);
}
