/*
 * Runs the last piercing step as a loop: the tray offers jewels, a pick hangs one on the pen, and
 * UpdateAction drags it until it meets a spot waiting for an earring. PlayPiercing then takes
 * input away and NextAnim plays the fitting, after which the tray opens again or the step ends.
 * Letting go early destroys the jewel and brings the tray back. The flag blockPlay separates the
 * two phases: while it is set, presses, releases and dragging are ignored.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Fitting the jewels: the player drags one from the tray onto a pierced spot.</summary>
public sealed class WearingStepAction : SpotStepAction
{
    const float GrowSeconds = 0.3f;
    const float FitSeconds = 1;

    Earrings? earringsDrag;
    Tween? tweenShowUpEaring;
    int counterWrongStep;
    int lastIndex;

    /// <summary>
    /// Wrong picks per jewel fitted: one wrong out of two gives 0.5. Zero fitted is answered apart,
    /// as the division would give no usable number.
    /// </summary>
    public float GetAspectWrong => nbCountTarget == 0 ? 0 : (float)counterWrongStep / nbCountTarget;

    static UITakeToolSpecial Tray => objSpecialMode.ObjTakeToolPiercing;

    public override void ReadyForNewLevel()
    {
        base.ReadyForNewLevel();
        objSpecialMode.ReplaySpecial();
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        UI_InGame.OnUserChoosePiercing += ShowEarrings;
        counterWrongStep = 0;
        objSpecialMode.SelectStep(PIERCING_STEP.WearEarring);
        SelectEarringsNew();
    }

    public override void UpdateAction()
    {
        if (earringsDrag is null || !FollowFinger())
            return;
        if (SpotUnderTool() is { Step: PIERCING_STEP.WearEarring } spot)
            PlayPiercing(earringsDrag, spot);
        // The press began on the tray, so the board does not report its end.
        else if (!Input.IsDown)
            OnInputUp();
    }

    public override void OnInputDown(int pointerId)
    {
        if (blockPlay)
            return;
        base.OnInputDown(pointerId);
        // Set after the base call so that it has the last word: the tool rides one unit above the
        // finger, so a finger at (2, 3) holds it at (2, 4).
        offset = Vector2.UnitY;
    }

    public override void OnInputUp()
    {
        if (blockPlay)
            return;
        base.OnInputUp();
        ShowPen(false);
        DropJewel();
        Tray.ShowBtSelect();
        Room.StopDeepFocus();
    }

    public override void OnDoneAction()
    {
        base.OnDoneAction();
        Praise();
        UIPiercingSuggest.Instance.HideSuggest();
    }

    protected override void StopListening()
    {
        UI_InGame.OnUserChoosePiercing -= ShowEarrings;
        // A jewel still in the hand goes with the step; one already on a spot is no longer in
        // earringsDrag and stays.
        DropJewel();
    }

    void ShowEarrings(int id)
    {
        DropJewel();
        Pen.SwitchPen(PenType.WEARING_PIERCING);
        BringPenTo(Finger, isInstant: true);
        // The id is both the index of the prefab and, through lastIndex, the pick that
        // PlayPiercing later compares with the tray's target.
        earringsDrag = Pen.PenPlaying!.Add(ResourceManager.Instance.PrefabEarrings[lastIndex = id]())
            .Require<Earrings>();
        tweenShowUpEaring = earringsDrag.Node.ScaleTo(Earrings.DraggedScale, GrowSeconds);
        Room.StartDeepFocus();
        // The tray took the press, so the step has to be told of it here, or FollowFinger would
        // see no held tool.
        OnInputDown(1);
    }

    void DropJewel()
    {
        earringsDrag?.Node.Destroy();
        earringsDrag = null;
    }

    /// <summary>
    /// Clearing earringsDrag hands the jewel over to the spot: DropJewel can no longer destroy it,
    /// and UpdateAction cannot fit it twice.
    /// </summary>
    void PlayPiercing(Earrings jewel, GuestPiercingPos spot)
    {
        (blockPlay, earringsDrag, spot.Earrings) = (true, null, jewel.Node);
        // A wrong jewel is still fitted and counts towards the total; it only raises the share of
        // mistakes.
        if (lastIndex != Tray.targetPiercing)
            counterWrongStep++;
        // The growing tween may still be running and would pull the scale away from the worn size.
        tweenShowUpEaring?.Stop();
        // The jewel hangs on the pen until now. It must leave before NextAnim hides the pen, or it
        // would vanish with it.
        jewel.Node.SetParent(Node, keepWorldPose: true);
        jewel.Node.ScaleTo(Earrings.WornScale, GrowSeconds);
        AudioAssistant.Shot(NameSound.DONE_STEP_COLOR);
        Run(NextAnim(jewel, spot));
    }

    IEnumerator<Wait> NextAnim(Earrings jewel, GuestPiercingPos spot)
    {
        yield return Wait.Seconds(GrowSeconds);
        jewel.PlayAnim(spot);
        ShowPen(false);
        yield return Wait.Seconds(FitSeconds);
        Room.StopDeepFocus();
        // With two piercings wanted, the first makes 1 < 2 and reopens the tray; the second makes
        // 2 < 2 false and ends the step.
        if (++nbCountTarget < nbPosPiercingTarget)
            SelectEarringsNew();
        else
            OnDoneAction();
    }

    void SelectEarringsNew()
    {
        (blockPlay, isInputDown) = (false, false);
        Tray.CalculateChoosePierce();
        objSpecialMode.ShowTakeTool();
    }
}
