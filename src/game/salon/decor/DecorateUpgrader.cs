/*
 * Each upgrader looks after one decor type, whose elements are ordered by level, and while enabled
 * it follows the hub's upgrade and preview events. Creation replays the levels below the player's
 * own, and enabling adds the current one, the element at index Level. A preview shows the element
 * at Level + 1 and is undone by swapping back. The elements do the switching of nodes and leave
 * the entrance to each node's DecorReveal.
 */
namespace SteadyHand.Game.Salon;

/// <summary>Mirrors the player's level of one part of the salon in the room, and tries the next level on.</summary>
public sealed class DecorateUpgrader(IReadOnlyList<DecorateUpgradeElement> allUpgradeElements, DecorType decorType)
    : Component
{
    bool isShowingPreview;

    /// <summary>What stands in the room on trial.</summary>
    DecorateUpgradeElement? previewed;

    public IReadOnlyList<DecorateUpgradeElement> Elements => allUpgradeElements;
    public DecorType Type => decorType;

    /// <summary>
    /// A negative remote value turns the feature off; 0 and above leave it on.
    /// </summary>
    static bool IsFeatureOn => RemoteConfig.Instance.isEnableFeatureDecorate >= 0;
    int Level => UserProfileController.Instance.GetLevelDecorate(decorType);

    /// <summary>
    /// Shows the level without moving the camera. Past the end of the chain there is no element,
    /// and nothing happens.
    /// </summary>
    public void InstantRefreshElement(DecorType type)
    {
        if (type == decorType)
            allUpgradeElements.ElementAtOrDefault(Level)?.SetStateActive(isShowFx: true);
    }

    /// <summary>
    /// Level is read from the profile here, so the profile must hold the new level before the event
    /// is raised.
    /// </summary>
    public void RefreshElement(DecorType type)
    {
        if (type != decorType)
            return;
        // What was on trial is owned now, and must outlast the end of its preview.
        (isShowingPreview, previewed) = (false, null);
        if (allUpgradeElements.ElementAtOrDefault(Level) is { } bought)
            WhenInView(bought, () => bought.SetStateActive(isShowFx: true));
    }

    /// <summary>
    /// Asking for the same type twice switches its preview off again, and asking for another type
    /// ends this one.
    /// </summary>
    public void PreviewElement(DecorType type) => ChangeStatePreview(type == decorType && !isShowingPreview);

    public void OnRemovePreview() => ChangeStatePreview(false);

    public void ChangeStatePreview(bool isOn)
    {
        isShowingPreview = isOn;
        // The old trial is undone first, which brings back the nodes it had replaced. While the
        // camera is still travelling nothing is noted as previewed, so a cancelled trial has
        // nothing to undo.
        previewed?.OffStatePreview();
        previewed = null;
        if (isOn && allUpgradeElements.ElementAtOrDefault(Level + 1) is { } next)
            WhenInView(
                next,
                () =>
                {
                    // The player may have thought better of it while the camera moved.
                    if (isShowingPreview)
                        (previewed = next).SetStatePreview();
                }
            );
    }

    protected override void OnCreate()
    {
        if (!IsFeatureOn)
            return;
        foreach (var element in allUpgradeElements)
            element.DisableAll();
        // Goes from the lowest level up, so that each level can hide what an earlier one brought.
        // At level 2 this applies elements 0 and 1, and OnEnable adds element 2.
        foreach (var element in allUpgradeElements.Take(Level))
            element.SetStateActive(isShowFx: false);
    }

    protected override void OnEnable()
    {
        if (!IsFeatureOn)
            return;
        // Runs on every enabling, so the current level celebrates again each time.
        InstantRefreshElement(decorType);
        if (EventManager.Instance is not { } hub)
            return;
        hub.OnUpgradeDecorate += RefreshElement;
        hub.OnPreviewDecor += PreviewElement;
        hub.onRemoveAllPreviewDecor += OnRemovePreview;
    }

    /// <summary>
    /// Needs no feature check, since removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDisable()
    {
        if (EventManager.Instance is not { } hub)
            return;
        hub.OnUpgradeDecorate -= RefreshElement;
        hub.OnPreviewDecor -= PreviewElement;
        hub.onRemoveAllPreviewDecor -= OnRemovePreview;
    }

    /// <summary>
    /// Only interior parts move the camera, and then show is handed over as its callback; otherwise
    /// it runs before this method returns.
    /// </summary>
    void WhenInView(DecorateUpgradeElement element, Action show)
    {
        if (decorType == DecorType.Interior && RoomManager.Exists)
            RoomManager.Instance.ChangeCamDecorPositionLeftOrRight(element.GetCamDecorPos, show);
        else
            show();
    }
}

/// <summary>One level of an upgrade chain: what it brings, what that replaces, and from where it is seen.</summary>
public sealed class DecorateUpgradeElement(
    CameraDecorPosition cameraDecorPosition,
    Node[] allObjectShouldActive,
    Node[] allObjectShouldInActive
)
{
    public CameraDecorPosition GetCamDecorPos => cameraDecorPosition;

    public void SetStateActive(bool isShowFx)
    {
        // Nodes are switched on before their reveal starts; those without a DecorReveal simply
        // appear.
        Swap(isShown: true);
        if (isShowFx)
            foreach (var shown in allObjectShouldActive)
                shown.Get<DecorReveal>()?.Celebrate();
    }

    public void SetStatePreview()
    {
        Swap(isShown: true);
        foreach (var shown in allObjectShouldActive)
            shown.Get<DecorReveal>()?.Enter();
    }

    public void OffStatePreview() => Swap(isShown: false);

    /// <summary>
    /// Hides only what this level brings and leaves alone what it would replace.
    /// </summary>
    public void DisableAll() => Array.ForEach(allObjectShouldActive, node => node.SetActive(false));

    void Swap(bool isShown)
    {
        Array.ForEach(allObjectShouldActive, node => node.SetActive(isShown));
        Array.ForEach(allObjectShouldInActive, node => node.SetActive(!isShown));
    }
}
