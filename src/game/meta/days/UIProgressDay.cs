/*
 * Shows the current day's levels as a strip of slots. InitProgressionDay must run before
 * ReloadProgressDay has any effect; an owner may call both, and otherwise the first update does. A
 * reload works out the day from the player's current level and passes each visible slot its level
 * index, kind and state.
 */
namespace SteadyHand.Game.Meta;

public enum DayElementType
{
    Day = 0,
    Vip = 1,
    Redo = 2,
}

/// <summary>The levels of the current day as a row of slots: done, current or still to come.</summary>
public sealed class UIProgressDay : Component
{
    public CanvasGroup canvasGroup = null!;
    public Node? objDayCount;
    public DayElement[] allDayElements = [];

    /// <summary>Each look's plain picture, and the one for the current level.</summary>
    public Sprite[] sprsNormal = [],
        sprsVip = [],
        sprsRedo = [];

    public Sprite? sprNormalElement,
        sprHighlightElement;

    bool isInited;

    public void InitProgressionDay()
    {
        if (isInited)
            return;
        // Set before the feature check, so the switch is read once and a later call changes
        // nothing, even if the feature was off.
        isInited = true;
        canvasGroup.SetActive(GameManager.IsUseProgressionFeature);
        objDayCount?.SetActive(GameManager.IsUseProgressionFeature);
        if (!GameManager.IsUseProgressionFeature)
            return;
        foreach (var slot in allDayElements)
        {
            slot.Init(this);
            if (sprNormalElement is not null && sprHighlightElement is not null)
                slot.SetImageBound(sprNormalElement, sprHighlightElement);
        }
    }

    public void ReloadProgressDay(bool isHaveAnimDoneCurrentLevel)
    {
        if (!isInited || RemoteConfig.Instance.isUseProgressionFeatureOrNot == 0)
            return;
        var tables = DefaultDataManager.Instance;
        int current = UserProfileController.Instance.Data.currentLevelReach;
        int day = tables.GetDayByIndexLevel(current);
        foreach (var (place, slot) in allDayElements.Index())
        {
            // A day of three levels shows places 0 to 2 and hides the rest.
            if (!slot.Node.SetActive(place < tables.GetAmountLevelAtDay(day)).ActiveSelf)
                continue;
            // Turns a place into an index over the whole level table: if the day starts at 7,
            // place 2 is level index 9. The two calls below depend on it.
            slot.SetIndexLevel(tables.GetFirstLevelIndexOfThisDay(day) + place);
            slot.UpdateDayType();
            slot.SetCurrentLevelDay(current, isHaveAnimDoneCurrentLevel);
        }
    }

    public void UpdateStateDayObject() => objDayCount?.SetActive(!GameManager.Instance.IsVipLevel);

    public Sprite[] GetStateSprites(DayElementType type) =>
        type switch
        {
            DayElementType.Vip => sprsVip,
            DayElementType.Redo => sprsRedo,
            _ => sprsNormal,
        };

    // The game controller reads the feature's switch as it starts, which may be later in this same frame.
    protected override void OnUpdate()
    {
        // Makes this a single late check: it initialises the strip if nobody has done so by the
        // first update.
        Enabled = false;
        if (isInited)
            return;
        InitProgressionDay();
        ReloadProgressDay(false);
    }
}
