namespace SteadyHand.Game.Hud;

// What covers the cuts between the salon and the close-up.
public sealed partial class UI_InGame
{
    const float DarkSeconds = 0.5f;
    const float DawnSeconds = 0.3f;
    const float ReadyEndingSeconds = 1.5f;
    const float RoomFadeSeconds = 0.4f;
    const float CrackSeconds = 1;

    public CanvasGroup canvasBlackScreen = null!;
    public Image imgRoom = null!;
    public Image imgBroken = null!;

    bool isPlayComing;

    void StartFades()
    {
        canvasBlackScreen.SetActive(false);
        Room.onStartFadingInToGame += () => Run(OnStartFadingToGame());
        Room.onStartFadingInToLobby += OnStartFadingToLobby;
        Room.onChairBrokeScreen += PlayBroken;

        // The tool comes in once the meters are opaque, or it would show through them as they fade in.
        Pen.isHeldBack = () => isPlayComing && (isPlayComing = objPlay.Alpha < 1);
    }

    IEnumerator<Wait> OnStartFadingToGame()
    {
        ShowReference(GameManager.nextIdLevelToPlay);
        isPlayComing = true;
        canvasBlackScreen.SetActive(true, isHaveAnim: true);
        yield return Wait.Seconds(DarkSeconds);
        SweepTheHeap();
        GameplayCameraManager.Instance.EnableMainCam(true);
        canvasBlackScreen.SetActive(false, isHaveAnim: true);
        yield return Wait.Seconds(DawnSeconds);
        imgRoom.Node.SetActive(false);
        objPlay.SetActive(true, isHaveAnim: true);
        btnSetting.Node.SetActive(true);
        AudioAssistant.Instance.PlayMusic(NameMusic.Game_Play);

        // The ending is built while the level is played, a little after its start, which has work enough.
        yield return Wait.Seconds(ReadyEndingSeconds);
        UICanvasController.Instance.Ready(
            GameManager.isBigTattooLevel ? UICanvasKey.END_GAME_BIG_LEVEL : UICanvasKey.END_GAME
        );
    }

    /// <summary>
    /// Every level leaves large pictures behind, and unless the whole heap is swept now and then, the holes between what
    /// stays keep it growing from level to level. The sweep runs beside the game, so the frame goes on: packing the heap
    /// tight instead held it up for 20 to 40 ms.
    /// </summary>
    static void SweepTheHeap() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    void OnStartFadingToLobby()
    {
        GameplayCameraManager.Instance.EnableMainCam(false);
        FadeAway(imgRoom, 0, RoomFadeSeconds);
        AudioAssistant.Instance.PlayMusic(NameMusic.Menu);
    }

    void PlayBroken() => FadeAway(imgBroken, CrackSeconds, CrackSeconds);

    static void FadeAway(Image image, float delay, float seconds)
    {
        Tween.StopAll(image.Node);
        image.Node.SetActive(true);
        image.Alpha = 1;
        image.FadeTo(0, seconds).Delayed(delay).Then(() => image.Node.SetActive(false));
    }
}
