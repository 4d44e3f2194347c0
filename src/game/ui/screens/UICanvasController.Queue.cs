namespace SteadyHand.Game.Ui;

// Queued screens are shown one at a time. The one that is showing stays at the front until it has gone.
public sealed partial class UICanvasController
{
    /// <summary>Runs once, when the last queued screen has gone.</summary>
    public Action? onLastLayerOfQueueClose;

    readonly Queue<AbsUICanvas> listQueueLayer = new();
    bool isFrontShowing;
    bool isPreparing;

    public bool IsHaveLayerAtQueue() => listQueueLayer.Count > 0;

    /// <summary>Returns the very screen that will be shown, still hidden, for the caller to fill.</summary>
    public AbsUICanvas? ShowLayerToQueueCache(UICanvasKey key, Func<AbsUICanvas>? obj = null)
    {
        if (CreateLayer(key, obj, isCache: true) is not { } layer)
            return null;
        PrepareHidden(layer);
        Park(layer);
        listQueueLayer.Enqueue(layer);
        ShowFirstLayerQueue();
        return layer;
    }

    public void ShowFirstLayerQueue() => After(Wait.Frame, ShowFront);

    /// <summary>A screen of that key has gone.</summary>
    public void UpdateQueue(UICanvasKey key)
    {
        if (isPreparing || !listQueueLayer.TryPeek(out var front) || front.layerKey != key)
            return;

        // Otherwise it was a namesake, opened directly, that the front has been waiting for.
        if (isFrontShowing && !layersDict[front.position].Contains(front))
        {
            listQueueLayer.Dequeue();
            isFrontShowing = false;
        }
        if (IsHaveLayerAtQueue())
        {
            ShowFirstLayerQueue();
            return;
        }
        var onLast = onLastLayerOfQueueClose;
        onLastLayerOfQueueClose = null;
        onLast?.Invoke();
    }

    void ShowFront()
    {
        if (isFrontShowing || !listQueueLayer.TryPeek(out var front) || IsCurrentLayer(front.layerKey))
            return;
        isFrontShowing = true;
        ShowLayer(Reuse(front));
    }

    /// <summary>The screen hears that it is hidden; the queue must not take that for a closing.</summary>
    void PrepareHidden(AbsUICanvas layer)
    {
        isPreparing = true;
        try
        {
            layer.BeforeHideLayer();
            layer.HideLayer();
        }
        finally
        {
            isPreparing = false;
        }
    }
}
