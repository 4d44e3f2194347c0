/*
 * Tracks which ornaments are claimed and reveals new ones in a short camera show. UnlockAtIndex
 * only records a claim; CheckUnlockNewItem then plays all waiting claims together, and
 * UpdateObjectUnlocked sets every ornament to match the claimed set. An index is the ornament's
 * position in allRoomObjs, so reordering that list changes what a saved claim refers to.
 */
namespace SteadyHand.Game.Salon;

/// <summary>The ornaments that stars earn, and the little show when one is claimed.</summary>
public sealed class RoomDecorManager(IReadOnlyList<Node> allRoomObjs) : SingletonMonoBehavior<RoomDecorManager>
{
    const string KEY_SAVE_ROOM_DECOR = "KEY_SAVE_ROOM_DECOR_Index_{0}";
    const float WideFov = 55;
    const float ZoomSeconds = 0.5f;

    readonly HashSet<int> hashSetCacheRoomDecorUnlocked = [];
    readonly List<int> listItemJustUnlock = [];
    Routine? coCacheShowNewItem;
    float fovBefore;

    public bool IsThisIndexClaimed(int index) => hashSetCacheRoomDecorUnlocked.Contains(index);

    public void UnlockAtIndex(int index)
    {
        // The claim goes to three places: Store to last, the set for lookups, and the list for the
        // next show.
        Store.SetInt(string.Format(KEY_SAVE_ROOM_DECOR, index), 1);
        hashSetCacheRoomDecorUnlocked.Add(index);
        listItemJustUnlock.Add(index);
    }

    public void CheckUnlockNewItem()
    {
        if (listItemJustUnlock.Count == 0)
            return;
        // A show that is cut short has left the view wide, which is not the one to go back to.
        if (coCacheShowNewItem is not { IsRunning: true })
            fovBefore = RoomManager.Instance.GetCurrentCamSize;
        // Items of a show stopped before it cleared the list are still waiting there, so the new
        // show includes them.
        coCacheShowNewItem?.Stop();
        coCacheShowNewItem = Run(ShowNewItems());
    }

    public void UpdateObjectUnlocked()
    {
        foreach (var (index, ornament) in allRoomObjs.Index())
            ornament.SetActive(IsThisIndexClaimed(index));
    }

    protected override void OnStart()
    {
        foreach (var ornament in allRoomObjs)
            ornament.SetActive(true);
    }

    /// <summary>
    /// The lobby canvas stays hidden for 0.5 + 1.25 + 0.5 = 2.25 seconds, and comes back only when
    /// a show runs to its end.
    /// </summary>
    IEnumerator<Wait> ShowNewItems()
    {
        var hud = GameManager.Instance.ingameUI;
        hud.SetActiveCanvasLobby(false);
        RoomManager.Instance.SmoothChangeCamSize(WideFov, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        // An index without an ornament is skipped; the others are switched on at scale 0 and grow.
        foreach (int index in listItemJustUnlock)
            allRoomObjs.ElementAtOrDefault(index)?.SetActive(true).Scaled(0).ScaleTo(1, 1).Eased(Ease.OutBack);
        yield return Wait.Seconds(1.25f);
        RoomManager.Instance.SmoothChangeCamSize(fovBefore, ZoomSeconds);
        listItemJustUnlock.Clear();
        yield return Wait.Seconds(ZoomSeconds);
        hud.SetActiveCanvasLobby(true);
    }
}
