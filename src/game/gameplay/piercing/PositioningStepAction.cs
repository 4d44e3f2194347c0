/*
 * Lets the player mark spots and counts the marks the guest did not ask for. ReadyForNewLevel
 * resets the spots and counters, and OnEnterAction draws the guest's wishes and hints at one.
 * CheckPosTick tracks the free spot under the marker; letting go over it calls PlayTick, which
 * scores the choice and runs NextTick to complete the mark, then offer another hint or end the
 * step. hashIndexGuestSuggestToPosition holds the wishes not yet met, so it shrinks as they are
 * marked.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Marking the spots: the player moves the marker onto one and lets go.</summary>
public sealed class PositioningStepAction : SpotStepAction
{
    const float RestSeconds = 1;
    const float DoneSeconds = 0.5f;

    readonly HashSet<int> hashIndexGuestSuggestToPosition = [];
    readonly List<GuestPiercingPos> savePosPiercings = [];
    GuestPiercingPos? posPiercingNow;
    int amountWrongPos;

    /// <summary>The parts of the body among which the guest chooses.</summary>
    public PIERCING_MODE[] Places { get; init; } = Enum.GetValues<PIERCING_MODE>();

    /// <summary>The spot that the hint shows.</summary>
    public GuestPiercingPos? Suggested { get; private set; }

    /// <summary>
    /// One wrong of two gives 0.5, which keeps the star, as PiercingLevel takes it only above 0.5;
    /// two of three give 0.67 and lose it. The cast keeps the division from being cut to a whole
    /// number.
    /// </summary>
    public float GetAspectWrong => (float)amountWrongPos / nbPosPiercingTarget;

    static List<GuestPiercingPos> Spots => Room.currentGuest?.allPiercingPos ?? [];

    public bool IsAskedFor(GuestPiercingPos spot) => hashIndexGuestSuggestToPosition.Contains(spot.index);

    public override void ReadyForNewLevel()
    {
        base.ReadyForNewLevel();
        (posPiercingNow, amountWrongPos) = (null, 0);
        savePosPiercings.Clear();
        Spots.ForEach(spot => spot.ResetMe());
        ShowPosNoPiercing();
        Pen.SwitchPen(PenType.TICK_PIERCING);
        BringPenTo(posShowPenStart, isInstant: true);
    }

    public override void OnEnterAction()
    {
        base.OnEnterAction();
        objSpecialMode.SelectStep(PIERCING_STEP.Position);
        CalculateSuggestPos();
        SuggestRandomPosition();
    }

    public override void UpdateAction()
    {
        if (FollowFinger())
            CheckPosTick();
    }

    public override void OnInputDown(int pointerId)
    {
        if (!blockPlay)
            Grip();
    }

    public override void OnInputUp()
    {
        base.OnInputUp();
        if (blockPlay)
            return;
        if (posPiercingNow is { } spot)
            PlayTick(spot);
        else
            Room.StopDeepFocus();
    }

    static void ShowPosNoPiercing() => Spots.ForEach(spot => spot.Node.SetActive(true));

    void HidePosNoPiercing() => Spots.ForEach(spot => spot.Node.SetActive(savePosPiercings.Contains(spot)));

    void CalculateSuggestPos()
    {
        hashIndexGuestSuggestToPosition.Clear();
        var candidates = Spots.FindAll(spot => Places.Contains(spot.Mode));
        // Without this check the loop below would not end: the set refuses an index it already
        // holds, so two candidates cannot fill three places. After the early return the set is
        // empty, and a mark then counts as wrong.
        if (candidates.Count < nbPosPiercingTarget)
        {
            Log.Error("wrong setup");
            return;
        }
        while (hashIndexGuestSuggestToPosition.Count < nbPosPiercingTarget)
            hashIndexGuestSuggestToPosition.Add(Chance.Pick(candidates).index);
        // Her wish is drawn by chance, and a lost star is explained only by what she asked for.
        var wished = Spots.FindAll(IsAskedFor).Select(spot => $"{spot.Node.Name} ({spot.Mode}, {spot.Side})");
        LogUtils.Log(nameof(PositioningStepAction), $"The guest asks for {string.Join(", ", wished)}.");
    }

    void SuggestRandomPosition()
    {
        // Picks among the wishes still open, since PlayTick removes the marked ones; with none
        // left, Suggested is null and no hint is shown.
        Suggested = Spots.FindAll(IsAskedFor) is [_, ..] wanted ? Chance.Pick(wanted) : null;
        if (Suggested is { } spot)
            UIPiercingSuggest.Instance.ShowSuggestPositioning(spot.Mode, spot.IndexFromSideMode, spot.Side);
    }

    void CheckPosTick()
    {
        var spot = SpotUnderTool() is { Step: PIERCING_STEP.Position } free ? free : null;
        if (spot == posPiercingNow)
            return;
        posPiercingNow?.ScaleMode(false);
        (posPiercingNow = spot)?.ScaleMode(true);
    }

    void PlayTick(GuestPiercingPos spot)
    {
        (blockPlay, posPiercingNow) = (true, null);
        spot.ScaleMode(false);
        ResourceManager.Instance.GetInstanceOfAnimTick().Play(Pen.PenPlaying!.Euler, spot.Node);
        ShowPen(false);
        savePosPiercings.Add(spot);
        // Remove both tests the wish and uses it up: it returns false for a spot the guest did not
        // ask for, and that mark counts as wrong.
        if (!hashIndexGuestSuggestToPosition.Remove(spot.index))
            amountWrongPos++;
        UIPiercingSuggest.Instance.HideSuggest();
        AudioAssistant.Shot(NameSound.CHOOSE_COLOR);
        Run(NextTick(spot));
    }

    IEnumerator<Wait> NextTick(GuestPiercingPos spot)
    {
        // Lasts as long as AnimTick takes to reach the spot, so DonePosition comes as the marker
        // arrives.
        yield return Wait.Seconds(AnimTick.ReachSeconds);
        spot.DonePosition();
        yield return Wait.Seconds(RestSeconds);
        Room.StopDeepFocus();
        ShowPen(true);
        AudioAssistant.Shot(NameSound.SHOW_BUTTON_DONE);
        if (++nbCountTarget < nbPosPiercingTarget)
        {
            blockPlay = false;
            BringPenTo(posShowPenStart, isInstant: true);
            SuggestRandomPosition();
            yield break;
        }

        // Marked spots stay in view, whether asked for or not; the rest are hidden.
        HidePosNoPiercing();
        isDoneStep = true;
        Pen.PointToDrawPos();
        Praise();
        yield return Wait.Seconds(DoneSeconds);
        OnDoneAction();
    }
}
