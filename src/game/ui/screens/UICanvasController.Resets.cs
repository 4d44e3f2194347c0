using static SteadyHand.Game.Ui.AbsUICanvas;

namespace SteadyHand.Game.Ui;

public sealed partial class UICanvasController
{
    public void UnloadAllAssets() => Run(UnloadAllUnusedAssets());

    /// <summary>Textures leave the graphics card by themselves; this lets the collector at the rest, without a stall.</summary>
    public static IEnumerator<Wait> UnloadAllUnusedAssets()
    {
        yield return Wait.Frame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    /// <summary>Hides a screen at once, leaving the stacks to the caller.</summary>
    public void PrivateHideLayer(AbsUICanvas layer)
    {
        Dismiss(layer);
        if (layer.allowDestroy)
            DestroyLayer(layer);
        else
            Park(layer);
    }

    /// <summary>Destroys the cached screens that belong to a game in progress.</summary>
    public void RemoveLayerGame()
    {
        var cached = layerCachesDict.Values.SelectMany(cache => Enumerable.Reverse(cache));
        foreach (var layer in cached.Where(layer => layer.isGameLayer && !listQueueLayer.Contains(layer)).ToList())
        {
            layerCachesDict[layer.layerKey].Remove(layer);
            Dismiss(layer);
            DestroyLayer(layer);
        }
        UnloadAllAssets();
    }

    public IEnumerator<Wait> WaitRemoveLayerGame(AbsUICanvas layer)
    {
        yield return Wait.While(() => layer.Node.IsActive);
        RemoveLayerGame();
    }

    /// <summary>Clears everything but the bottom stack.</summary>
    public void BackToLogin() => Reset([]);

    /// <summary>Clears everything but the very first screen, and shows that afresh.</summary>
    public void GotoLogin()
    {
        Reset(layersDict[Position.Bottom].Skip(1).Reverse());
        if (layersDict[Position.Bottom] is not [var first, ..])
            return;
        first.Node.Children[0].At(Vector3.Zero);
        first.Node.SetActive(true);
        first.DisableLayer();
        first.ShowLayer();
        first.EnableLayer();
    }

    static void Dismiss(AbsUICanvas layer)
    {
        layer.CancelTransition();
        layer.DisableLayer();
        layer.BeforeHideLayer();
        layer.HideLayer();
    }

    void Reset(IEnumerable<AbsUICanvas> fromBottom)
    {
        HideLoading();
        foreach (var layer in layersDict[Position.Middle].Concat(layersDict[Position.Top]).Concat(fromBottom).ToList())
            if (layersDict[layer.position].Remove(layer))
                PrivateHideLayer(layer);
        RemoveLayerGame();
    }
}
