/*
 * Lets parts of the game announce changes without knowing who listens. Listeners subscribe to the
 * events on the single instance, and callers raise them through the matching methods.
 */
namespace SteadyHand.Game.Core;

public delegate void OnUserAssetDataChange(USER_DATA_BASIC type);

public delegate void OnUserDecorateUpgrade(DecorType decorType);

/// <summary>The game-wide event hub.</summary>
public sealed class EventManager : SingletonMonoBehavior<EventManager>
{
    public event OnUserAssetDataChange? OnUserDataAssetChange;
    public event OnUserDecorateUpgrade? OnUpgradeDecorate;
    public event OnUserDecorateUpgrade? OnPreviewDecor;
    public event Action? onRemoveAllPreviewDecor;
    public event Action? onShowUpCurrencyFlyDone;

    /// <summary>
    /// Handlers run at once, in the order they subscribed; an exception in one skips the rest and
    /// reaches the caller.
    /// </summary>
    public void UpdateData(USER_DATA_BASIC type) => OnUserDataAssetChange?.Invoke(type);

    public void UpgradeDecorate(DecorType decorType) => OnUpgradeDecorate?.Invoke(decorType);

    public void PreviewDecorate(DecorType decorType) => OnPreviewDecor?.Invoke(decorType);

    public void RemoveAllPreviewDecor() => onRemoveAllPreviewDecor?.Invoke();

    public void OnShowUpCurrencyFlyDone() => onShowUpCurrencyFlyDone?.Invoke();
}
