namespace SteadyHand.Game.Salon;

public sealed partial class Guest
{
    const int PartingEmoji = 10;
    const float WalkInSeconds = 2;
    const float ExitX = -0.34f;

    public IEnumerator<Wait> CoStartMoveIn()
    {
        var body = characterTransform;
        var (place, facing) = (body.LocalPosition with { Y = FloorY }, body.LocalEuler);
        animator.Trigger("GetIn");
        body.At(startPos);
        SetStateVisible(true);
        if (IsNewRoom)
            body.Turned(0, guestGender == GuestGender.Female ? 277 : 271, 0);
        var way = Route.CatmullRom([.. FloorPlan.WayIn, place]);
        yield return Tween
            .Value(body, 0, way.Length, WalkInSeconds, far => body.At(way.PointAt(far)))
            .Eased(Ease.Linear);
        body.At(place);
        HasWalkedIn = true;
        if (IsNewRoom)
            body.TurnLocalTo(facing, 0.5f);
        animator.Trigger("DoneWalk");
    }

    /// <param name="isForce">The player left the level, so whatever was drawn is not kept.</param>
    public IEnumerator<Wait> coStartMoveOut(bool isForce, bool isInstant)
    {
        StopListening();
        // Left in the middle of a piercing, the guest would stay frozen and the next would never come.
        StopDeepFocus();
        HideRequest();
        if (isInstant)
        {
            IsDoneEndAnim = true;
            Node.Destroy();
            yield return Wait.Frame;
            yield break;
        }

        StopHighLight();
        allPiercingPos.ForEach(spot => spot.meshMe.Node.SetActive(false));
        animator.Set("WinState", isWin);
        animator.Trigger("GetOut");
        for (int i = 0; i < PartingEmoji; i++)
            Room.ShowEmojiObject(Node.Position, isWin);
        // Saving runs beside the reaction: waiting for a slow worker could miss the states awaited below.
        var saving = currentMode == LevelMode.Tattoo && !isForce ? KeepTattoo() : keeping;

        yield return Wait.Until(() => animator.IsIn("DoEndAnim"));
        guestExtraAnim.ApplyExtra(isWin, randomIndex, guestGender);
        yield return Wait.Until(() => animator.IsIn("RotateToEndPath"));
        guestExtraAnim.DoneAnim();
        onGuestRotateToEndPath?.Invoke();
        yield return Wait.Seconds(0.2f);
        yield return saving;

        animator.Trigger("DoneWalk");
        IsDoneEndAnim = true;
        characterTransform.MoveLocalTo(characterTransform.LocalPosition with { X = ExitX }, 1).Eased(Ease.Linear);
        // The guest sees itself out even if whoever runs this sequence is stopped.
        Tween.After(Node, 1.01f, Node.Destroy);
        yield return Wait.Until(() => IsDestroyed);
    }
}
