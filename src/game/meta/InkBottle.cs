using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Meta;

public static class InkBottle
{
    /// <summary>The first <see cref="Image"/> in it is the ink: tint it, or give it a material.</summary>
    public static Node Build(float size, Color color) =>
        Group(Theme.Icon("ending/ink", size).Tinted(color), Theme.Icon("ending/ink-bottle", size))
            .Named("bottle")
            .Size(size);
}
