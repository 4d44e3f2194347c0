namespace SteadyHand.Game.Gameplay;

// The running level, its end, and the way back to the lobby.
public sealed partial class GameManager
{
    const int RememberedLevels = 5;

    readonly List<int> cachedLastCurrentlyPlayLevel = [];
    float timeStartPlayGame;
    float timeEndPlayGame;
    int counterLevelPlayed;

    public bool IsGamePlaying { get; private set; }

    /// <summary>Seconds that the last play took, or that the running one has taken so far.</summary>
    public float GetLastPlayTime => (IsGamePlaying ? Clock.Time : timeEndPlayGame) - timeStartPlayGame;

    public static void PassLevel(bool shouldInstantUpdate)
    {
        if (SourceStartLastGame == SourceStartLastGame.NormalPlay)
            Player.GoNextLevel(lastLevelPlay, shouldInstantUpdate);
    }

    /// <summary>Unless instant, only the store changes: the screen keeps the old level until the record is reloaded.</summary>
    public static void LevelUpUser(bool isInstantUpdate)
    {
        if (isInstantUpdate)
            Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_USER_LEVEL, PlayerLevel + 1);
        else
            PlayerPrefManager.SetDataUserSimple(USER_DATA_BASIC.CURRENT_USER_LEVEL, PlayerLevel + 1);
    }

    public static void SaveProgress(int stars, bool isInstant)
    {
        LevelUpUser(isInstant);
        PassLevel(isInstant);
        Player.SetPlayedLevel(nextIdLevelToPlay, stars, isInstant);
    }

    public void OnJumpToNextStep(int currentStep)
    {
        onStepChange?.Invoke(currentStep);
        if (isBigTattooLevel)
            BigTattooManager.Instance.SetStepReachedOfThisTattoo(nextIdLevelToPlay, currentStep);
    }

    /// <summary>With -1 the strip is full.</summary>
    public void OnGameplayStepUpdate(int currentStep)
    {
        int total = Tables.IsThisLevelHasRedo(nextIdLevelToPlay) ? 4 : 3;
        onGameplayStepUpdate?.Invoke(currentStep == -1 ? total : currentStep, total);
    }

    public void OnUserClickBackStep()
    {
        onStartUndo?.Invoke();
        HideMarkers();
        InputController.OnInputDown -= OnInputDown;
        onUndoLevel?.Invoke();
    }

    public void CompleteGame(bool isWin, int amountStar)
    {
        // A level ends once, even if the guest gives up in the frame that it is won.
        if (!IsGamePlaying)
            return;
        if (isWin)
            KeepWin(amountStar);
        onGameComplete?.Invoke(isWin, amountStar);
        if (isWin)
        {
            PlayFireWork(amountStar);
            AudioAssistant.Shot(NameSound.WOW);
        }
        StopPlaying();
        TrackingConstants.LogGameFinishLevelX(lastLevelPlay);
        ChangeGameState(GameState.Ending);
    }

    public void TriggerDonePlayLevel() => counterLevelPlayed++;

    public void DoneLevel() => Run(ReturnToLobby(isForced: false));

    public void ForceBackToMainMenu()
    {
        onGameForceQuitToMainMenu?.Invoke();
        SourceStartLastGame = SourceStartLastGame.NormalPlay;
        if (UI_Endgame.isReplay)
        {
            // The win before this replay is in the store but not yet in the live record.
            UI_Endgame.isReplay = false;
            Player.RefreshBaseData();
        }
        HideMarkers();
        Run(ReturnToLobby(isForced: true));
    }

    public bool IsThisVipLevelValid(int idLevel) => !cachedLastCurrentlyPlayLevel.Contains(idLevel);

    // The end screen is seconds away and the live record waits for its Next, but a player who quits now keeps it all.
    static void KeepWin(int stars)
    {
        if (isBigTattooLevel)
        {
            BigTattooManager.SetThisTattooPassed(nextIdLevelToPlay);
            return;
        }
        SaveProgress(stars, isInstant: false);
        LevelEarnings.Bank(stars);
        ItemUnlockManager.Bank(UI_Endgame.isReplay);
    }

    void StopPlaying()
    {
        if (IsGamePlaying)
            timeEndPlayGame = Clock.Time;
        IsGamePlaying = false;
        ShowBubble(false);
    }

    IEnumerator<Wait> ReturnToLobby(bool isForced)
    {
        StopPlaying();
        ShowFxClearFoarm(false);
        isBigTattooLevel = false;
        GameplayCameraManager.Instance.SetStateResultCamera(false);
        TrackingConstants.isTutLevel = false;
        ReleaseVipLevel();

        cachedLastCurrentlyPlayLevel.Add(nextIdLevelToPlay);
        if (cachedLastCurrentlyPlayLevel.Count > RememberedLevels)
            cachedLastCurrentlyPlayLevel.RemoveAt(0);
        nextLevelToPlay = None;

        Catalogue.DestroyCurrentLevel();
        Board.Instance.ClearBoard();
        AudioAssistant.Instance.ChangeMusicVolume(LobbyMusicVolume);
        ChangeGameState(GameState.CutScene);
        yield return Wait.For(Room.IEBackToLobby(isForced));
        ChangeGameState(GameState.Lobby);
    }
}
