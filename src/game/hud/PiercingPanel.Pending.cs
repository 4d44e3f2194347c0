/*
 * Builds a bare node that carries an empty `PiercingManagerUI` component.
 */
namespace SteadyHand.Game.Hud;

public static class PiercingPanelLayout
{
    public static Node Build() => new Node().With(new PiercingManagerUI());
}

public sealed class PiercingManagerUI : Component;
