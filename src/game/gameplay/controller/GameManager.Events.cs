namespace SteadyHand.Game.Gameplay;

// How the room, the interface, the board and the steps hear of each other without knowing each other.
public sealed partial class GameManager
{
    public event Action<GameState>? onGametStateChange;
    public event Action<LevelMode>? onCurrentLevelModeChange;
    public event Action<VipLevelData>? onRequestVipLevel;
    public event Action? onRequestVipTattoo;
    public event Action<int>? onUserChoseALevelByNewLogic;
    public event Action<bool>? onStateEnableDecorModeChange;
    public event Action<bool>? onLobbyNativeAdsVisible;
    public event Action<bool>? onUserCantReplayOrSettingNow;

    /// <summary>The level is loaded; the camera has not flown yet.</summary>
    public event Action? onStartComeFromLobbyToGameAfterLoadedLevel;

    /// <summary>The camera has arrived. Carries the progress index.</summary>
    public event Action<int>? onLoadedLevelWithIndex;

    /// <summary>Play starts, or starts again.</summary>
    public event Action? onGameStart;

    /// <summary>The first step was entered.</summary>
    public event Action? onALevelStarted;

    /// <summary>Whether it was won, and with how many stars.</summary>
    public event Action<bool, int>? onGameComplete;
    public event Action? onGameForceQuitToMainMenu;

    public event Action<int>? onStepChange;

    /// <summary>The step strip's current step and its total.</summary>
    public event Action<int, int>? onGameplayStepUpdate;
    public event Action? onStartUndo;
    public event Action? onUndoLevel;
    public event Action<bool>? onPenReady;
    public event Action? onForcePenUp;
    public event Action? onFeedBack;
    public event Action? onUserRevive;
    public event Action? onHideSuggestItem;
    public event Action? onStartPolishing;
    public event Action? onStartTriggerHurtWrongLine;
    public event Action<bool>? onSpecialColorChooseStateChange;
    public event Action<int>? onUserChooseSpecialColorNewStyle;

    public void RequestVipTattoo() => onRequestVipTattoo?.Invoke();

    public void SetStateEnableDecorMode(bool isEnable) => onStateEnableDecorModeChange?.Invoke(isEnable);

    public void OnLobbyNativeAdsVisible(bool isVisible) => onLobbyNativeAdsVisible?.Invoke(isVisible);

    public void OnUserCantReplayOrSettingNow(bool isBlocked) => onUserCantReplayOrSettingNow?.Invoke(isBlocked);

    public void SetStatePen(bool isReady) => onPenReady?.Invoke(isReady);

    public void ForceUserPointerUp() => onForcePenUp?.Invoke();

    public void PlayFeedBack() => onFeedBack?.Invoke();

    public void OnUserRevive() => onUserRevive?.Invoke();

    public void HideSuggestItem() => onHideSuggestItem?.Invoke();

    public void OnStartPolishing() => onStartPolishing?.Invoke();

    public void OnStartTriggerHurtWrongLine() => onStartTriggerHurtWrongLine?.Invoke();

    public void SetActiveStateSpecialColorChoose(bool isActive) => onSpecialColorChooseStateChange?.Invoke(isActive);

    public void ApplySpecialColorAllLevelByIndex(int index) => onUserChooseSpecialColorNewStyle?.Invoke(index);
}
