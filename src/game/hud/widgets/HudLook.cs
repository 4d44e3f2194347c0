namespace SteadyHand.Game.Hud;

static class HudLook
{
    const float PopSeconds = 0.28f;

    static readonly string[] numbers = [.. Enumerable.Range(0, 401).Select(number => number.ToString())];

    /// <summary>Springs up whenever it is switched on. This takes over the node's scale.</summary>
    public static Node Popping(this Node node) => node.With(new Pop());

    /// <summary>A share as a whole percentage, rounded down, without making a string at every tick.</summary>
    public static void ShowPercent(this Label label, float share, int most = 100) =>
        label.Text = numbers[Math.Clamp(StringHelper.WholePercent(share), 0, most)];

    /// <summary>A number and its percent sign.</summary>
    public static Node Percent(float size) =>
        Layout.Row(Theme.Title("0", size), Theme.Title("%", size * 0.8f)).Gap(-size * 0.12f);

    public static Vector2 ScreenPoint(this Node node)
    {
        Canvas.LayOut(node);
        return Canvas.ToScreen(node.Position);
    }

    sealed class Pop : Component
    {
        Tween? growing;

        protected override void OnEnable() => growing = Node.Scaled(0.6f).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);

        protected override void OnDisable() => growing?.Stop();
    }
}
