/*
 * Draws one level's slot as done, current or still to come, with a picture for the kind of level.
 * UIProgressDay owns the slot: it calls Init once, then on each reload SetIndexLevel,
 * UpdateDayType and SetCurrentLevelDay. The index has to be set first because the other two read
 * it.
 */
namespace SteadyHand.Game.Meta;

/// <summary>One level's slot in the day strip.</summary>
public sealed class DayElement : Component
{
    const float TickDelay = 0.5f;

    public Node objBeChoosing = null!,
        objDone = null!,
        objNormal = null!;
    public Image imgAvatarNormal = null!,
        imgAvatarHighlight = null!,
        imgBoundNormal = null!,
        imgBoundHighlight = null!;

    int indexLevel;
    UIProgressDay? controller;

    public void Init(UIProgressDay controller) => this.controller = controller;

    public void SetIndexLevel(int index) => indexLevel = index;

    public void SetImageBound(Sprite normal, Sprite highlight) =>
        (imgBoundNormal.Sprite, imgBoundHighlight.Sprite) = (normal, highlight);

    public void UpdateDayType()
    {
        var tables = DefaultDataManager.Instance;
        // VIP is tested before redo, so a level that is both shows as VIP. An index outside the
        // table yields null and falls to Day.
        SetType(
            tables.allAvailableSortData.ElementAtOrDefault(indexLevel)?.idLevel switch
            {
                int id when tables.IsThisVipLevel(id) => DayElementType.Vip,
                int id when tables.IsThisLevelHasRedo(id) => DayElementType.Redo,
                _ => DayElementType.Day,
            }
        );
    }

    public void SetType(DayElementType type)
    {
        // Matches a set of exactly two sprites; otherwise the pictures stay as they are.
        if (controller?.GetStateSprites(type) is [var normal, var highlighted])
            (imgAvatarNormal.Sprite, imgAvatarHighlight.Sprite) = (normal, highlighted);
    }

    public void SetCurrentLevelDay(int currentIndex, bool doAnimDoneCurrent)
    {
        bool isCurrent = indexLevel == currentIndex;
        // Tweens from an earlier call would go on changing the scales that are reset below.
        Tween.StopAll(objDone);
        Tween.StopAll(imgAvatarHighlight.Node);
        imgAvatarNormal.Node.SetActive(!isCurrent);
        imgAvatarHighlight.Node.SetActive(isCurrent).Scaled(1);
        objBeChoosing.SetActive(isCurrent);
        objNormal.SetActive(indexLevel > currentIndex);
        objDone.SetActive(indexLevel < currentIndex).Scaled(1);
        if (!isCurrent || !doAnimDoneCurrent)
            return;
        // The current level's picture shrinks away while the tick bounces in over it, both after
        // the same delay.
        imgAvatarHighlight.Node.ScaleTo(0, 0.5f).Eased(Ease.Linear).Delayed(TickDelay);
        objDone.SetActive(true).Scaled(0).ScaleTo(1.5f, 1).Eased(Ease.OutBounce).Delayed(TickDelay);
    }
}
