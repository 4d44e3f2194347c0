namespace SteadyHand.Game.Salon;

public enum CameraDecorPosition
{
    Default,
    SideRoom,
}

// The camera while the player decorates: it steps back, and slides between the work place and the lounge.
public sealed partial class RoomManager
{
    const float onDecorModeZ = -0.65f;
    const float decorModeLeftX = -1;
    const float speedDrag = 2;

    /// <summary>Looking further down brings the floor out from behind the decoration screen.</summary>
    const float DecorPitch = 12;

    bool isDecorating;
    float defaultZ;
    CameraDecorPosition cameraDecorPosition;
    Tween? slide;

    public void ChangeCamDecorPositionLeftOrRight(CameraDecorPosition pos, Action onDone)
    {
        slide?.Complete();
        cameraDecorPosition = pos;
        float x = cameraDecorPosition == CameraDecorPosition.SideRoom ? decorModeLeftX : 0;
        // A drag may have taken the camera away from the side that it was last sent to.
        if (Eye.LocalPosition.X == x)
        {
            onDone();
            return;
        }
        onStartChangeCamPosAtDecorate?.Invoke(true);
        slide = Tween
            .Value(Node, Eye.LocalPosition.X, x, 0.5f, SlideTo)
            .Eased(Ease.OutExpo)
            .Then(() =>
            {
                SlideTo(x);
                onDone();
                onStartChangeCamPosAtDecorate?.Invoke(false);
            });
    }

    void OnDecorModeChangeState(bool isEnable)
    {
        slide?.Complete();
        Tween.StopAll(Eye);
        isDecorating = isEnable;
        Eye.TurnTo(isEnable ? Maths.Euler(DecorPitch, 0, 0) : defaultRotation, 1);
        if (isEnable)
        {
            // Depth alone, so that a slide can start before this is over.
            Tween.Value(
                Eye,
                Eye.LocalPosition.Z,
                onDecorModeZ,
                1,
                z => Eye.LocalPosition = Eye.LocalPosition with { Z = z }
            );
            return;
        }
        cameraDecorPosition = CameraDecorPosition.Default;
        Eye.MoveLocalTo(Eye.LocalPosition with { X = 0, Z = defaultZ }, 1);
    }

    void OnDraggingDecoRoom(bool isIncrease) =>
        SlideTo(Eye.LocalPosition.X + (isIncrease ? -speedDrag : speedDrag) * Clock.Delta);

    void SlideTo(float x) => Eye.LocalPosition = Eye.LocalPosition with { X = Math.Clamp(x, decorModeLeftX, 0) };
}
