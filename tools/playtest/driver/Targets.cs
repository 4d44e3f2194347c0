namespace SteadyHand.Playtest;

/// <summary>Finds things in the interface by name, by the end of their path, or by their text in double quotes.</summary>
static class Targets
{
    /// <summary>The foremost first.</summary>
    public static IEnumerable<Node> Visible(string target) => InterfaceProbe.Find(target);

    public static bool IsVisible(string target) => Visible(target).Any();

    public static Node? Tappable(string target) => Visible(target).FirstOrDefault(CanTap);

    /// <summary>Everything that a tap would reach right now.</summary>
    public static IEnumerable<Node> Controls() =>
        InterfaceProbe.Visible().Where(node => InterfaceProbe.ClickTaker(Center(node)) == node);

    public static Vector2 Center(Node node) => InterfaceProbe.ShownRect(node).Center;

    public static bool CanTap(Node node) => Obstacle(node) is null;

    /// <summary>Not in a screen that is still coming in, and so would ignore a tap.</summary>
    public static bool HasSettled(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<AbsUICanvas>() is not null && above.Get<CanvasGroup>() is { Interactable: false })
                return false;
        return true;
    }

    /// <summary>Why a click on its centre would not reach it; null if it would.</summary>
    public static string? Obstacle(Node node)
    {
        if (!InterfaceProbe.IsVisible(node))
            return "it is hidden";
        if (PointerRouter.HitTest(Center(node)) is not { } hit)
            return "nothing there takes a click";
        if (PointerRouter.HandlerOf<IClickHandler>(hit) is not Component taker)
            return hit.IsInside(node) ? null : $"{hit} would take the click";
        if (!taker.Node.IsInside(node) && taker != PointerRouter.HandlerOf<IClickHandler>(node))
            return $"{taker.Node} would take the click";
        return taker is Control { CanInteract: false } ? "it is locked" : null;
    }

    /// <summary>Rectangles are in window pixels from the top left, as in a screenshot.</summary>
    public static void PrintTree(TextWriter output)
    {
        foreach (var node in InterfaceProbe.Visible().Reverse())
        {
            var rect = InterfaceProbe.ShownRect(node);
            var corner = Display.ToWindow(new Vector2(rect.X, rect.Max.Y));
            string indent = new(' ', 2 * node.Path.Count(letter => letter == '/'));
            string text = InterfaceProbe.TextOf(node) is { } shown ? $" \"{shown.ReplaceLineEndings(" ")}\"" : "";
            output.WriteLine($"{indent}{node.Name} [{corner.X:0} {corner.Y:0} {rect.Width:0}x{rect.Height:0}]{text}");
        }
    }

    /// <summary>
    /// The tool's tip and the guest's piercing spots, with the point a unit below each where a finger that carries a
    /// jewel goes: in window pixels from the top left, for a test that moves a real mouse.
    /// </summary>
    public static void PrintSpots(TextWriter output)
    {
        var camera = GameplayCameraManager.Instance.GameCamera;
        string InWindow(Vector2 world)
        {
            var pixel = Display.ToWindow(camera.WorldToScreen(world.WithZ(0)).XY());
            return $"{pixel.X:0} {pixel.Y:0}";
        }

        output.WriteLine($"tool [{InWindow(Pen.instance.Position)}]");
        foreach (var spot in RoomManager.Instance?.currentGuest?.allPiercingPos ?? [])
        {
            var point = spot.Node.Position.XY();
            output.WriteLine(
                $"{spot.Node.Name} {spot.Mode} {spot.Step} [{InWindow(point)}] [{InWindow(point - Vector2.UnitY)}]"
            );
        }
    }
}
