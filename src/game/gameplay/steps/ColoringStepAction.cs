namespace SteadyHand.Game.Gameplay;

/// <summary>The ordinary colour step: off the region the needle leaves no ink, and hurts more.</summary>
public sealed class ColoringStepAction(ColorRegion region) : ChooseColoringStepAction(region)
{
    public override void OnEnterAction()
    {
        base.OnEnterAction();
        Game.SetStateChoosePallette(true);
    }

    protected override void DrawColorPen() => Pen.DrawColorPen(Region);
}
