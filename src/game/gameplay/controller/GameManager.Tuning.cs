/*
 * ApplyRemoteConfigVariable copies remote values into fields of this class and of the drawing,
 * colouring, polishing and camera classes. OnStart calls it before the first level is chosen. The
 * targets hold copies, so a remote value that changes later reaches them only through another
 * call.
 */
namespace SteadyHand.Game.Gameplay;

public sealed partial class GameManager
{
    public static bool isEnableGachaMode;
    public static bool IsUseProgressionFeature;

    public int percentTreatAsReach;
    float volumeInGame;

    /// <summary>The one place where remote tuning reaches the gameplay classes, which never read it themselves.</summary>
    public void ApplyRemoteConfigVariable()
    {
        percentTreatAsReach = Remote.PercentColorReach;
        // A percentage becomes a fraction: 45 gives 0.45. StartLevel applies it once the camera
        // has arrived.
        volumeInGame = Remote.percentVolumeBGInGame / 100f;
        isEnableGachaMode = Remote.isEnableGachaMode == 1;
        // Gacha mode wins over progression, so isEnableGachaMode has to be assigned first.
        IsUseProgressionFeature = Remote.isUseProgressionFeatureOrNot == 1 && !isEnableGachaMode;

        DrawingStepAction.radiusPerfectRange = Remote.perfectLineRadius;
        DrawingStepAction.speedDrawBonusEachTime = Remote.SpeedBonus;
        DrawingStepAction.intervalTimeIncreaseSpeed = Remote.TimeInterval;
        DrawingStepAction.speedMoving = Remote.outlinePenSpeed;
        DrawingStepAction.maxSpeed = Remote.SpeedMax;
        DrawingStepAction.isNewWayDraw = Remote.isUseLineDrawWayOrNot == 1;
        DrawingStepAction.isDisableWrongLineColor = Remote.isDisableWrongLine == 1;
        DrawingStepAction.isImproveFeeling = Remote.isEnableAutoMoveCamera == 1;

        BaseColoringStepAction.penColorSize = Remote.colorBrushSize;
        BaseColoringStepAction.spreadColorSize = Remote.colorSpreadSize;
        BaseColoringStepAction.isEnableSpreadColor = Remote.isEnableSpreadColor == 1;
        BaseColoringStepAction.insentitve = Remote.colorPenInsentity;
        BaseColoringStepAction.speedMoving = Remote.speedColoringPen;
        BaseColoringStepAction.timeTreatAsDoneStepColor = Remote.timeTreatAsDoneStepColor;

        // The old style is also forced on a device whose GPU isn't supported, whatever the remote
        // value says.
        PolishingStepAction.isOldStyle = Remote.isUseNewFoarmOrNot == 0 || !DeviceChecker.IsSupportedGPU;
        PolishingStepAction.polishPenInsentity = Remote.polishPenInsentity;

        SatisfactionManager.timeTreatAsFail = Remote.timeTreatAsFail;
        Pen.penVibrateInsentity = Remote.vibrateInsentity;
        GameplayCameraManager.maxRadiusDrawingCameraMoveFromRoot = Remote.maxRadiusCamMoveAtDrawingStep;
        // This one is set on an instance and not on a static field, so AdsManager must exist by
        // now.
        AdsManager.Instance.AppOpenShowingInterval = Remote.intervalShowAppOpenAds;
    }
}
