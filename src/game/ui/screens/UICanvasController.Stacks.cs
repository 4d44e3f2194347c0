using static SteadyHand.Game.Ui.AbsUICanvas;

namespace SteadyHand.Game.Ui;

public sealed partial class UICanvasController
{
    /// <summary>Opens a screen, even if one of that key is open already. Null if it has no template.</summary>
    public AbsUICanvas? ShowLayer(UICanvasKey key, Func<AbsUICanvas>? obj = null) => ShowLayer(CreateLayer(key, obj));

    /// <summary>Pushes a screen that <see cref="CreateLayer"/> has made ready.</summary>
    public AbsUICanvas? ShowLayer(AbsUICanvas? layer)
    {
        if (layer is null || layersDict[layer.position].Contains(layer))
            return layer;
        var (stack, below) = (layersDict[layer.position], GetCurrentLayer(layer.position));
        below?.DisableLayer();
        layer.SetLayerIndex(stack.Count);
        stack.Add(layer);
        layer.EnableLayer();
        Canvas.LayOut(layer.Node);
        if (!Animate(layer, AnimKey.OpenPopup) && layer.hideBehindLayers)
            below?.Node.SetActive(false);
        return layer;
    }

    /// <summary>A cached or new screen, ready to be pushed. With <paramref name="isCache"/> it is not refreshed.</summary>
    public AbsUICanvas? CreateLayer(UICanvasKey key, Func<AbsUICanvas>? obj = null, bool isCache = false)
    {
        // A queued screen has been filled by whoever queued it, and is kept for them.
        if (layerCachesDict.GetValueOrDefault(key)?.Find(spare => !listQueueLayer.Contains(spare)) is { } cached)
            return Reuse(cached, isCache);

        if ((obj?.Invoke() ?? ScreenTemplates.Build(key)) is not { } layer)
        {
            Log.Error($"There is no screen {ScreenTemplates.NameOf(key)}.");
            return null;
        }
        Node.Add(layer.Node);
        layer.InitLayer(key);
        PutInFront(layer);
        layer.StartLayer();
        if (!isCache)
            layer.ShowLayer();
        return layer;
    }

    /// <summary>
    /// Builds a screen ahead, hidden, for its next opening, unless one of that key is open or waiting already: building
    /// one costs its frame several milliseconds, which the frame that opens it has no room for.
    /// </summary>
    public void Ready(UICanvasKey key)
    {
        if (GetLayer(key) is not null || layerCachesDict.GetValueOrDefault(key) is { Count: > 0 })
            return;
        if (CreateLayer(key, isCache: true) is not { } layer)
            return;
        PrepareHidden(layer);
        Park(layer);
    }

    public void HideLayer(UICanvasKey key) => HideLayer(GetLayer(key));

    public void HideLayer(AbsUICanvas? layer)
    {
        if (layer is null || !layersDict[layer.position].Remove(layer))
            return;
        var stack = layersDict[layer.position];
        int index = layer.layerIndex;
        for (int i = index; i < stack.Count; i++)
            stack[i].SetLayerIndex(i);
        if (index > 0)
            Uncover(stack[index - 1]);
        if (index > 0 && index == stack.Count)
            stack[^1].EnableLayer();

        layer.BeforeHideLayer();

        // An animator stands still on a screen that another has switched off.
        bool canAnimate = layer.Node.IsActive || layer.layerAnimType == AnimType.Tween;
        if (canAnimate && Animate(layer, AnimKey.ClosePopup))
            return;
        layer.HideLayer();
        CacheLayer(layer);
    }

    public void CloseAllPopupBottom() =>
        layersDict[Position.Bottom]
            .FindAll(layer => layer.layerKey == UICanvasKey.POPUP)
            .ForEach(popup => popup.Close());

    /// <summary>The end of a closing: the screen is destroyed, or kept for the next time.</summary>
    public void CacheLayer(AbsUICanvas layer)
    {
        if (!layer.allowDestroy)
        {
            Park(layer);
            return;
        }
        DestroyLayer(layer);
        UnloadAllAssets();
    }

    static void DestroyLayer(AbsUICanvas layer)
    {
        layer.DestroyLayer();
        layer.Node.Destroy();
    }

    static bool Animate(AbsUICanvas layer, AnimKey key)
    {
        if (layer.layerAnimType == AnimType.Tween)
            layer.PlayTween(key);
        else if (layer.layerAnimType == AnimType.Animation)
            layer.PlayAnimation(key);
        return layer.layerAnimType != AnimType.None;
    }

    static void Uncover(AbsUICanvas layer)
    {
        try
        {
            layer.Node.SetActive(true);
            layer.ReloadLayer();
        }
        catch (Exception exception)
        {
            Log.Warning($"DONOT HAVE LAYER {layer.layerIndex} - {exception.Message}");
        }
    }

    void Park(AbsUICanvas layer)
    {
        layer.Node.SetActive(false);
        if (!layerCachesDict.TryGetValue(layer.layerKey, out var cache))
            layerCachesDict[layer.layerKey] = cache = [];
        if (!cache.Contains(layer))
            cache.Add(layer);
    }

    AbsUICanvas Reuse(AbsUICanvas layer, bool isCache = false)
    {
        layerCachesDict[layer.layerKey].Remove(layer);
        layer.Node.SetActive(true);
        PutInFront(layer);
        if (!isCache)
            layer.ShowLayer();
        return layer;
    }

    void PutInFront(AbsUICanvas layer)
    {
        var below = GetCurrentLayer(layer.position)?.canvas;
        layer.Node.SiblingIndex = int.MaxValue;
        layer.Node.Name = $"{layer.layerKey}_{layersDict[layer.position].Count + 1}";
        layer.SetSortOrder(below?.SortingOrder + deepOrder ?? deepOrderStarts[(int)layer.position]);
        layer.canvas.PlaneDistance =
            below?.PlaneDistance - deepPlaneDistance ?? planeDistanceStarts[(int)layer.position];
    }
}
