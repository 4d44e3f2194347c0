/*
 * Keeps the open screens in one stack per Position and the hidden ones in a cache by key. Opening
 * takes a spare from the cache, or builds a screen, and pushes it; closing removes it from its
 * stack at once, and only after the animation is it cached or destroyed. Queued screens wait in
 * the cache too, until their turn comes.
 */
using static SteadyHand.Game.Ui.AbsUICanvas;

namespace SteadyHand.Game.Ui;

/// <summary>Opens, stacks, closes and caches the screens of a scene.</summary>
public sealed partial class UICanvasController : Component
{
    const int deepOrder = 5;
    const int deepPlaneDistance = 100;

    /// <summary>
    /// Both arrays are indexed by Position. Sorting orders climb by 5 from their start, so twelve
    /// Bottom screens reach 55, still under Middle's 60; plane distances fall by 100, so six reach
    /// 1300, still behind Middle's 1200.
    /// </summary>
    static readonly int[] deepOrderStarts = [0, 60, 120];
    static readonly int[] planeDistanceStarts = [1800, 1200, 600];
    static UICanvasController? instance;

    public UICanvasLoading layerLoading = null!;
    public UICanvasKey firstLayer = UICanvasKey.NONE;

    /// <summary>Built hidden at the start, so that their first opening costs nothing.</summary>
    public readonly List<UICanvasKey> readyLayers = [];

    readonly Dictionary<UICanvasKey, List<AbsUICanvas>> layerCachesDict = [];
    readonly Dictionary<Position, List<AbsUICanvas>> layersDict = Enum.GetValues<Position>()
        .ToDictionary(position => position, _ => new List<AbsUICanvas>());
    bool isDisableBack;

    /// <summary>Null in a scene that has none.</summary>
    public static UICanvasController Instance =>
        instance is { IsDestroyed: false } ? instance : (instance = Stage.Find<UICanvasController>())!;

    /// <summary>Every open screen, from the back to the front.</summary>
    public IEnumerable<AbsUICanvas> OpenLayers => layersDict.Values.SelectMany(stack => stack);

    /// <summary>
    /// The search runs from the back, so of two open screens with the same key the rearmost is
    /// returned, and HideLayer by key closes that one.
    /// </summary>
    public AbsUICanvas? GetLayer(UICanvasKey key)
    {
        foreach (var stack in layersDict.Values)
        foreach (var layer in stack)
            if (layer.layerKey == key)
                return layer;
        return null;
    }

    public T? GetLayer<T>()
        where T : AbsUICanvas => OpenLayers.OfType<T>().FirstOrDefault();

    public bool IsLayerExisted(UICanvasKey key) => GetLayer(key) is not null;

    public bool IsLayerExisted<T>()
        where T : AbsUICanvas => GetLayer<T>() is not null;

    public bool IsCurrentLayer(UICanvasKey key)
    {
        foreach (var position in layersDict.Keys)
            if (GetCurrentLayer(position)?.layerKey == key)
                return true;
        return false;
    }

    public AbsUICanvas? GetCurrentLayer(Position position) => layersDict[position] is [.., var top] ? top : null;

    /// <summary>True once any screen of that key has been cached, even if it has since been taken out again.</summary>
    public bool IsCachedLayer(UICanvasKey key) => layerCachesDict.ContainsKey(key);

    public void SetStateBackButton(bool isDisable) => isDisableBack = isDisable;

    public void ShowLoading(bool autoHide = true) => layerLoading.ShowLoading(autoHide);

    public void HideLoading() => layerLoading.HideLoading();

    public bool IsLayerLoadingActive() => layerLoading.Node.ActiveSelf;

    protected override void OnStart()
    {
        // Done before firstLayer opens, so that a key in both places is served from the cache,
        // unless its screen allows destruction.
        foreach (var key in readyLayers)
            if (CreateLayer(key) is { } layer)
            {
                PrepareHidden(layer);
                CacheLayer(layer);
            }
        if (firstLayer != UICanvasKey.NONE)
            ShowLayer(firstLayer)?.FirstLoadLayer();
    }

    protected override void OnUpdate()
    {
        // Only the top Bottom screen hears the back button, and not before its first opening has
        // ended.
        if (
            Input.BackPressed
            && !isDisableBack
            && GetCurrentLayer(Position.Bottom) is { isLayerAnimOpenDone: true } top
        )
            top.ProcessBackButton();
    }
}
