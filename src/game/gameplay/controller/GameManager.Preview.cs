/*
 * While the player browses designs, OnUserChoseALevelByNewLogic loads the outline of the tapped
 * one and shows it on sprPreviewOutline. Load handles are kept in outlineDict by level id until
 * ReleaseAllOutline frees them, which has to happen when browsing ends.
 */
namespace SteadyHand.Game.Gameplay;

// The outline that the catalogue chooser lays on the skin while the player browses.
public sealed partial class GameManager
{
    static readonly Dictionary<int, AssetHandle<Sprite>> outlineDict = [];

    public SpriteRenderer sprPreviewOutline = null!;

    LevelTarget currentLevelDataTarget;

    public LevelTarget GetCurrentLevelDataTarget => currentLevelDataTarget;

    /// <summary>
    /// The target doesn't follow nextLevelToPlay by itself: call this after a new choice, before
    /// reading GetCurrentLevelDataTarget.
    /// </summary>
    public void UpdateCurrentLevelDataTarget() =>
        currentLevelDataTarget = Tables.GetNewLevelLogicDataByIndex(nextLevelToPlay).GetLevelTarget;

    public void OnUserChoseALevelByNewLogic(int id)
    {
        onUserChoseALevelByNewLogic?.Invoke(id);
        if (Catalogue.GetARSpriteOutlineLevel(id) is not { } outline)
            return;
        // The handle is stored before its load has finished, so a second tap on the same design
        // shares the running load.
        if (!outlineDict.TryGetValue(id, out var load))
            outlineDict[id] = load = outline.Load<Sprite>();
        After(load, Show);

        void Show()
        {
            // The chooser may have closed while the outline loaded.
            if (load.HasFailed || !outlineDict.ContainsKey(id))
                return;
            SetSpritePreviewOutline(load.Result);
            SetActivePreviewSprite(true);
        }
    }

    public void SetColorPreviewOutline(Color color) => sprPreviewOutline.Color = color;

    public void SetSpritePreviewOutline(Sprite? sprite) => sprPreviewOutline.Sprite = sprite;

    public void SetActivePreviewSprite(bool isActive) => sprPreviewOutline.Node.SetActive(isActive);

    public void ReleaseAllOutline()
    {
        foreach (var load in outlineDict.Values)
            load.Release();
        // Emptying the dictionary is also what makes a Show that is still pending do nothing.
        outlineDict.Clear();
        SetActivePreviewSprite(false);
    }
}
