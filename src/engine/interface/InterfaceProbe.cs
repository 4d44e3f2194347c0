namespace SteadyHand.Engine;

/// <summary>What a player would see of the interface, for tools and tests that look at it from outside.</summary>
public static class InterfaceProbe
{
    const float FaintestVisible = 0.05f;

    /// <summary>Every visible box, from the front to the back. It may still lie behind another.</summary>
    public static IEnumerable<Node> Visible() =>
        Canvas
            .BackToFront()
            .SelectMany(canvas => canvas.Node.Tree().Where(node => node.GetInParent<Canvas>() == canvas))
            .Where(IsVisible)
            .Reverse();

    /// <summary>
    /// The visible nodes that go by a name, by names along their path such as <c>UI_SHOP/btnClose</c> (steps between
    /// may be left out), or by a text in double quotes; the foremost first.
    /// </summary>
    public static IEnumerable<Node> Find(string target) =>
        target is ['"', .. var text, '"']
            ? Visible().Where(node => TextOf(node) == text)
            : Visible().Where(node => HasPath(node, target.Split('/')));

    /// <summary>Active, not faded out, and with some area inside the view and whatever clips it.</summary>
    public static bool IsVisible(Node node) =>
        node.IsActive
        && CanvasGroup.AlphaOf(node) > FaintestVisible
        && ShownRect(node) is { Width: >= 1, Height: >= 1 };

    /// <summary>The part of its box that is not clipped away, in screen points.</summary>
    public static Rect ShownRect(Node node) => node.Get<Box>()?.ScreenRect.Intersect(ClipOf(node)) ?? default;

    public static string? TextOf(Node node) => node.Get<Label>() is { Enabled: true } label ? label.Text : null;

    /// <summary>The node of the handler that a click at the screen point would reach; none if it is locked.</summary>
    public static Node? ClickTaker(Vector2 point) =>
        PointerRouter.HandlerOf<IClickHandler>(PointerRouter.HitTest(point))
            is Component taker
                and not Control { CanInteract: false }
            ? taker.Node
            : null;

    /// <summary>The screen rectangle that the node's ancestors leave it.</summary>
    public static Rect ClipOf(Node node)
    {
        var clip = new Rect(0, 0, Display.Width, Display.Height);
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<Box>() is { Clips: true } box)
                clip = clip.Intersect(box.ScreenRect);
        return clip;
    }

    static bool HasPath(Node node, string[] names)
    {
        int missing = names.Length - 1;
        for (var above = node.Parent; above is not null && missing > 0; above = above.Parent)
            if (above.Name == names[missing - 1])
                missing--;
        return node.Name == names[^1] && missing == 0;
    }
}
