/*
 * Sees one guest out and the next one in, and passes the game's requests on to whoever is there.
 * CoGuestMoveIn loads a factory while it waits for the last guest to finish, builds the new one,
 * runs the walk in, and only then shows the request and its preview. The other methods go through
 * currentGuest, which may be null, so between guests they do nothing or return null or zero.
 * OnGameComplete prints the finished work on the guest's body.
 */
namespace SteadyHand.Game.Salon;

// Guests coming and going, and what the rest of the game asks of the one who is here.
public sealed partial class RoomManager
{
    const float PauseBetweenGuests = 0.3f;
    const float ChairFlightSeconds = 2.15f;

    public Pool<EmojiFx> prfEmojiHappy = null!;
    public Pool<EmojiFx> prfEmojiSad = null!;

    /// <summary>
    /// True from the start of CoGuestMoveIn until its waits and the load are over; meanwhile
    /// currentGuest is still the last guest or null.
    /// </summary>
    bool isGuestExpected;

    /// <summary>Null between one guest's exit and the next one's arrival.</summary>
    public Guest? currentGuest
    {
        // Nobody has to clear the field: a guest that has been destroyed reads as null from here
        // on.
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public Guest? GuestCurrent => currentGuest;
    public Texture? GetCurrentResultTexture2D => currentGuest?.GetTempTexture2D;
    public Material GetMatHightLight { get; } = TattooMaterials.Highlight();
    public Material GetMatResult { get; } = TattooMaterials.Result();
    public Material GetTransperentTattoo { get; } = TattooMaterials.Transparent();

    public IEnumerator<Wait> CoGuestMoveIn(Sprite? request, LevelMode mode, bool isLineColorChoose)
    {
        AudioAssistant.Shot(NameSound.PLAY_CLICK);
        AudioAssistant.Shot(NameSound.INTRO);
        onStartGuestMovingToRoom?.Invoke(true);
        isGuestExpected = true;
        Guest.PreparePreview(request);
        // Modelling a guest takes about as long as the door takes to open, so it starts first.
        var template = ResourceManager.Instance.GetRandomGuestPrefab().Load<Func<Node>>();
        yield return Wait.Frame;
        // The last guest counts as finished once the end animation is done, or as soon as the
        // guest is destroyed and currentGuest turns null.
        yield return Wait.Until(() => currentGuest is null or { IsDoneEndAnim: true });
        yield return Wait.Seconds(PauseBetweenGuests);
        // The load has been running during the waits above, so only what is left of it is waited
        // for here.
        yield return template;

        isGuestExpected = false;
        // Result is the factory, and the second call builds the node. The local keeps hold of this
        // guest even when currentGuest starts to read as null.
        var guest = currentGuest = Node.Add(template.Task.Result()).Require<Guest>();
        template.Release();
        guest.Init();
        guest.SetLevelMode(mode);
        guest.Run(guest.CoStartMoveIn());
        // A guest destroyed on the way in might never report IsDoneMoveIn, and this wait would
        // then not end.
        yield return Wait.Until(() => guest.IsDestroyed || guest.IsDoneMoveIn);

        // Raised before the early exit, so that listeners who were told true also hear false when
        // the guest is gone.
        onStartGuestMovingToRoom?.Invoke(false);
        // A first level that skips the lobby is under way by now.
        if (guest.IsDestroyed || !roomCamera.Enabled)
            yield break;
        if (mode == LevelMode.Tattoo)
            guest.HighLightPosTattoo();
        guest.ShowRequest();
        guest.SetPreviewImage(request, isLineColorChoose, true);
        guest.SetSideTattoo(null);
    }

    public IEnumerator<Wait> CoGuestMoveOut(bool isForce, bool isInstant)
    {
        if (currentGuest is { } guest)
            yield return Wait.For(guest.coStartMoveOut(isForce, isInstant));
    }

    public void SetPreviewTextureGuest(Sprite? sprite) => currentGuest?.SetPreviewImage(sprite, false, false);

    public void SetPreviewSideTattooGuest(Sprite? sprite) => currentGuest?.SetSideTattoo(sprite);

    public void SetPreviewLineColor(Color color) => currentGuest?.SetLineColor(color);

    public void PlayWrongTattoo(int index) => currentGuest?.PlayWrongTattoo(index);

    public void ChangeGuestTattooPos() => currentGuest?.ChangeTattooPos(Guest.AnotherSpot);

    public void ChangeGuestTattooPos(GuestTattooPos spot) => currentGuest?.ChangeTattooPos(spot);

    public CameraFocusPattern? GetPiercingPattern() => currentGuest?.piercingCamera;

    public Vector2 GetPenStartShow() =>
        currentGuest is { } guest ? guest.headPosition.Position.XY() + Vector2.UnitY : Vector2.Zero;

    public void StartDeepFocus() => onStartDeepFocus?.Invoke();

    public void StopDeepFocus() => onStopDeepFocus?.Invoke();

    public void ShowEmojiObject(Vector3 pos, bool isHappy)
    {
        // They rise behind the guest, and the middle would be hidden.
        float across = Chance.Range(-0.085f, 0.085f);
        // CopySign pushes the offset away from the middle on its own side: 0.02 becomes 0.065 and
        // -0.03 becomes -0.075. The emoji thus starts between 0.045 and 0.13 to one side.
        var scatter = new Vector3(across + MathF.CopySign(0.045f, across), Chance.Range(0.08f, 0.2f), 0.03f);
        var emoji = (isHappy ? prfEmojiHappy : prfEmojiSad).Spawn(pos + scatter);
        emoji.Node.Scaled(Chance.Range(0.75f, 1.5f));
        emoji.StartPlay(Chance.Range(0.6f, 1f));
    }

    public void PlayThrowChair() => Run(CoBrokenChair());

    public IEnumerator<Wait> CoBrokenChair()
    {
        yield return Wait.Seconds(ChairFlightSeconds);
        feedbackPlayer.Play();
        onChairBrokeScreen?.Invoke();
    }

    // Won or lost, the guest wears what was made.
    void OnGameComplete(bool isWin, int stars)
    {
        var view = GameplayCameraManager.Instance;
        view.SetStateResultCamera(true);
        currentGuest?.PrintTattooToBody(view.resultRenderTexture, isWin);
    }
}
