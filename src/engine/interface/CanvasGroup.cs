namespace SteadyHand.Engine;

/// <summary>Fades, locks or lets the pointer through a whole tree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls inside still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of every group's alpha from this node up.</summary>
    public static float AlphaOf(Node? node) =>
        node is null ? 1 : (node.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    public static bool AllowsInteraction(Node? node) =>
        node is null || node.Get<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent);
}

/// <summary>While this is disabled, the pointer passes through everything on and under its node.</summary>
public sealed class HitTester : Component;
