namespace SteadyHand.Game.Meta;

/// <summary>
/// A screen that covers the salon at once, and only bounces its <c>targetTween</c> into place. Fading it in would have
/// the room and the screen both drawn whole for every frame of the fade.
/// </summary>
public abstract class FullViewScreen : AbsUICanvas
{
    const float Drop = 140;

    protected FullViewScreen() => displayType = PopupDisplayType.Special;

    public override void SpecialMoveIn() =>
        targetTween.At(0, -Drop).MoveLocalTo(Vector3.Zero, Duration).Eased(Ease.OutBack).Then(OnLayerOpenDone);

    public override void SpecialMoveOut()
    {
        Tween.StopAll(targetTween);
        OnLayerCloseDone();
    }
}
