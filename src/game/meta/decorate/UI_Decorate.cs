namespace SteadyHand.Game.Meta;

public sealed class UI_Decorate : AbsUICanvas
{
    public static Action<bool>? OnDraggingDecorate;
}
