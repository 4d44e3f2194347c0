/*
 * StartLevel is the common road into play: it loads the chosen level, lets the camera fly in,
 * announces the level and calls RestartGame. LoadLevel enters it from the lobby,
 * PlayFirstLevelAtOnce straight from the scene's start. Both need nextLevelToPlay and
 * nextIdLevelToPlay to be set first. If no level comes out of the load, GiveUpOnLevel leads back
 * to the lobby.
 */
namespace SteadyHand.Game.Gameplay;

// From the tap on play to the first step.
public sealed partial class GameManager
{
    const string KEY_TUT_LEVEL = "GAMEMANAGER_KEY_TUT_LEVEL";
    const float SettleSeconds = 0.05f;

    Routine? coStartALevel;

    public void LoadLevel(string location)
    {
        // A start that is still under way is stopped, so that two never run side by side from
        // here.
        coStartALevel?.Stop();
        SourceStartLastGame =
            location == "select" ? SourceStartLastGame.ChooseLevelFromLevelSelect : SourceStartLastGame.NormalPlay;
        coStartALevel = Run(StartLevel(location, isInstant: false));
    }

    public void RestartGame()
    {
        ChangeGameState(GameState.Playing);
        PoolManager.Instance.DespawnAllSpeardColor();
        HideMarkers();
        // Listeners run before IsGamePlaying and the start time are set, so a handler that reads
        // them still sees the values from before this start.
        onGameStart?.Invoke();
        IsGamePlaying = true;
        timeStartPlayGame = Clock.Time;
        TrackingConstants.LogGameStartLevelX(nextLevelToPlay);
    }

    public void LevelStarted()
    {
        onALevelStarted?.Invoke();
        ShowBubble(false);
    }

    IEnumerator<Wait> PlayFirstLevelAtOnce()
    {
        if (nextLevelToPlay != None)
            yield break;
        yield return Wait.Frame;
        Room.SetStateVisibleCamera(false);
        ChooseNextLevel();
        var request = RequestPicture();
        UpdateGameplayType();
        // Not awaited: the guest walks in while the level is already loading. GiveUpOnLevel
        // therefore has to wait for the guest itself.
        Run(Room.CoGuestMoveIn(request, currentLevelMode, false));
        ingameUI.RefreshButton();
        yield return Wait.For(StartLevel("home", isInstant: true));
    }

    IEnumerator<Wait> StartLevel(string location, bool isInstant)
    {
        lastLocationPlay = location;
        // Set before TrackLevelChosen, which reads it. PassLevel later moves progress on from this
        // index too.
        lastLevelPlay = nextLevelToPlay;
        TrackLevelChosen();
        GameplayCameraManager.Instance.SetStateResultCamera(true);
        if (!isInstant)
            ChangeGameState(GameState.CutScene);

        yield return Wait.For(Catalogue.LoadLevel(nextIdLevelToPlay, nextIDSideLevelToPlay));
        // A failed load shows as a missing current level, and must be caught before the camera
        // flies and play begins.
        if (Catalogue.currentLevel is null)
        {
            yield return Wait.For(GiveUpOnLevel());
            yield break;
        }

        bool hasSide = nextIDSideLevelToPlay != None;
        if (hasSide)
            ingameUI.SetPreviewSideImage(Catalogue.GetRefImageLevel(nextIDSideLevelToPlay, LevelMode.Tattoo));
        onStartComeFromLobbyToGameAfterLoadedLevel?.Invoke();
        // Without a room there is no flight to wait for, and the level starts directly.
        if (RoomManager.Exists)
        {
            Room.StartJoinToGame(isInstant, hasSide);
            yield return Wait.Until(() => Room.IsDoneJoinToGame);
        }
        GameplayCameraManager.Instance.SetStateResultCamera(false);
        yield return Wait.Seconds(SettleSeconds);

        AudioAssistant.Instance.ChangeMusicVolume(volumeInGame);
        onLoadedLevelWithIndex?.Invoke(nextLevelToPlay);
        yield return Wait.Seconds(SettleSeconds);

        SkinManager.Instance.SetEnableStateSkin(currentLevelMode == LevelMode.Tattoo);
        RestartGame();
        TrackingOnGameStart(location);
        if (!isInstant && IsVipLevel && Remote.isEnableCustomTattoo != 1)
            Pen.instance.UnlockSpecialColorForThisPlayTime();
        if (Remote.isDisableCollapseAtStart == 0)
            BannerAdsManager.ShowBanner(true, "start_level", null);
    }

    IEnumerator<Wait> GiveUpOnLevel()
    {
        // Has an effect only after an instant start, as the normal one is in this state already.
        ChangeGameState(GameState.CutScene);
        UICanvasPopup.OpenPopup(StringHelper.TITTLE_OOPS, "This design could not be loaded.");
        // Asking for the same design at every visit would end the game here.
        if (!IsVipLevel && !isBigTattooLevel)
            PassLevel(shouldInstantUpdate: true);
        Room.SetStateVisibleCamera(true);
        // A first level that skips the lobby fails before its guest is in, and an absent guest cannot be sent home.
        yield return Wait.Until(() => Room.currentGuest is { HasWalkedIn: true });
        // ReturnToLobby sets nextLevelToPlay to None and ends in the Lobby state, which makes
        // CalculateForNextLevel choose anew.
        yield return Wait.For(ReturnToLobby(isForced: true));
    }
}
