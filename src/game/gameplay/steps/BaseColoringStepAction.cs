namespace SteadyHand.Game.Gameplay;

/// <summary>Filling one region of the design. The gun paints inside the region's mask only.</summary>
public abstract partial class BaseColoringStepAction(ColorRegion region) : RubbingStepAction
{
    public static float insentitve = 2;
    public static float speedMoving = 15;
    public static float timeTreatAsDoneStepColor;
    public static bool isEnableSpreadColor;
    public static float penColorSize;
    public static float spreadColorSize;

    // Set by the palette when the swatch was paid for with an ad.
    public static bool isRightColorAds;
    public static bool isSpecialColorAds;

    /// <summary>The region, evenly filled: it covers the player's strokes once they are good enough.</summary>
    public required SpriteRenderer resultObject;

    /// <summary>Marks the region while it is the one to colour.</summary>
    public required Node previewObject;

    protected bool isAbleToDraw;
    protected bool isTreatAsDone;

    public ColorRegion Region { get; private set; } = region;
    public override float ExtraTravel => insentitve;

    float colorPercentNeedToReach => Region.Share;
    Vector2 penStartPoint => Region.StartPenPoint;

    protected float TargetShare => colorPercentNeedToReach * Game.percentTreatAsReach / 105;

    public Rect GetBoundBySprite() => Region.Bounds;

    public void ShowColorSprite() => resultObject.Enabled = true;

    public override void InitStep(IStepController controller)
    {
        base.InitStep(controller);
        resultObject.Enabled = false;
        previewObject.SetActive(false);
    }

    public override void ReadyForNewLevel()
    {
        StopAllRoutines();
        isAbleToDraw = resultObject.Enabled = false;
        previewObject.SetActive(false);
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        isAbleToDraw = isTreatAsDone = false;
        AudioAssistant.Instance.ChooseLoopType(NameLoop.ColorGun);
        previewObject.SetActive(true);
        Board.SetMaskForColorBoard(Region.Mask);
        if (Remote.isEnableGunStat == 1)
            insentitve = DefaultDataManager.Instance.GetColorBonusSpeed;
    }

    public override void OnInputDown(int pointerId)
    {
        isUserHaveAction = true;
        base.OnInputDown(pointerId);
    }

    public override void OnDoneAction()
    {
        tattooLevel.TrackingDoneColor();
        base.OnDoneAction();
        Game.ShowBonusObject(Pen.Position.WithZ(0));
        AudioAssistant.Shot(NameSound.DONE_STEP_COLOR);
    }

    public override void OnExitAction()
    {
        base.OnExitAction();
        previewObject.SetActive(false);
    }

    protected override void OnGrip(bool isHeld)
    {
        base.OnGrip(isHeld);
        Pen.TriggerStartStopVibrate();
    }

    /// <summary>Fills the gun with that ink and sends it to the region.</summary>
    protected void LoadInk(Color color)
    {
        resultObject.Color = color;
        Counter.AddNewThresholdNeedToReach(color, TargetShare);
        isAbleToDraw = true;
        Pen.SetColor(color, PenType.COLOR);
        Pen.PointToDrawPos(penStartPoint.X, penStartPoint.Y, shouldWait: true);
    }

    protected void OfferConfirm()
    {
        isTreatAsDone = true;
        Game.ShowDoneConfirm();
        Pen.FillSpecialColor();
    }
}
