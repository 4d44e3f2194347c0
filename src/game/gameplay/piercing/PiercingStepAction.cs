/*
 * Takes the spots one at a time, driven by UpdateAction. When the tool meets a spot that is due
 * for piercing, PlayPiercing blocks play, hides the pen and brings in an AnimPiercing needle.
 * RemoteAnimPiercing then calls its Drag until it stops moving, removes it and runs NextTick,
 * which closes the spot and either lets the player go on or ends the step. blockPlay stays true
 * from the first touch until NextTick clears it.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Piercing the marked spots: the player brings the needle to one, then rubs to drive it through.</summary>
public sealed class PiercingStepAction : SpotStepAction
{
    const float HealSeconds = 0.5f;
    const float RestSeconds = 1;

    GuestPiercingPos? posPiercingNow;
    AnimPiercing? animPiercing;

    /// <summary>The needle is in the skin.</summary>
    public bool isRemoteAnimPiercing => animPiercing is not null;

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        Pen.SwitchPen(PenType.PIERCING);
        BringPenTo(posShowPenStart, isInstant: false);
        objSpecialMode.SelectStep(PIERCING_STEP.Piercing);
    }

    public override void UpdateAction()
    {
        RemoteAnimPiercing();
        if (FollowFinger() && SpotUnderTool() is { Step: PIERCING_STEP.Piercing } spot)
            PlayPiercing(spot);
    }

    public override void OnInputDown(int pointerId)
    {
        if (blockPlay)
            return;
        Grip();
        Game.SetStateHUD(false);
    }

    public override void OnInputUp()
    {
        // Comes before the blockPlay test because play is blocked for as long as the needle is in,
        // and the needle still has to hear of the release.
        animPiercing?.UpMouse();
        if (blockPlay)
            return;
        base.OnInputUp();
        Room.StopDeepFocus();
        Game.SetStateHUD(true);
    }

    public override void OnDoneAction()
    {
        base.OnDoneAction();
        Praise();
        AudioAssistant.Shot(NameSound.DONE_STEP_LINE);
    }

    protected override void StopListening() => RemoveNeedle();

    void PlayPiercing(GuestPiercingPos spot)
    {
        (posPiercingNow, blockPlay, isInputDown) = (spot, true, false);
        ShowPen(false);
        animPiercing = ResourceManager.Instance.GetInstanceOfAnimPiercing();
        animPiercing.Play(spot.DirPiercing, spot.Node);
        animPiercing.StartShowPiercing();
        Room.currentGuest?.Wince();
    }

    void RemoteAnimPiercing()
    {
        animPiercing?.Drag();
        // Returns when there is no needle as well as when it is still turning; only one that Drag
        // has just brought to its end gets past.
        if (animPiercing is not { IsMove: false })
            return;
        RemoveNeedle();
        Run(NextTick(posPiercingNow!));
    }

    void RemoveNeedle()
    {
        animPiercing?.Node.Destroy();
        animPiercing = null;
    }

    IEnumerator<Wait> NextTick(GuestPiercingPos spot)
    {
        yield return Wait.Seconds(HealSeconds);
        spot.DonePiercing();
        Room.currentGuest?.Relax();
        yield return Wait.Seconds(RestSeconds);
        Room.StopDeepFocus();
        Game.SetStateHUD(true);
        // With three spots to pierce, a count going from 2 to 3 ends the step and leaves play
        // blocked.
        if (++nbCountTarget >= nbPosPiercingTarget)
        {
            OnDoneAction();
            yield break;
        }
        blockPlay = false;
        BringPenTo(posShowPenStart, isInstant: true);
    }
}
