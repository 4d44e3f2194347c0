namespace SteadyHand.Game.Ui;

/// <summary>The base of every screen. <see cref="UICanvasController"/> owns it and takes it through its life.</summary>
public abstract partial class AbsUICanvas : Component
{
    public enum Position
    {
        Bottom,
        Middle,
        Top,
    }

    const float WideAspect = 0.6f;
    const float WideReferenceHeight = 2160;

    public AnimType layerAnimType = AnimType.Tween;

    /// <summary>Once hidden it is destroyed, not cached.</summary>
    public bool allowDestroy;
    public bool isGameLayer;
    public bool isDynamicScreenMatchMode;

    /// <summary>Only heeded by a screen that opens without an animation.</summary>
    public bool hideBehindLayers;

    /// <summary>What zooms or slides. Unless the layout says otherwise, its dialog's paper, or else all of it.</summary>
    public Node targetTween = null!;
    public PopupDisplayType displayType = PopupDisplayType.Zoom;
    public Position position;
    public readonly List<UIChildCanvas> childOrders = [];

    public Animator? anim;
    public Canvas canvas = null!;
    public CanvasGroup canvasGroup = null!;
    public HitTester graphicRaycaster = null!;
    public int layerIndex;
    public UICanvasKey layerKey = UICanvasKey.NONE;
    public bool isAllowBack = true;
    public bool isLayerAnimOpenDone;

    /// <summary>Runs once, when the screen has gone.</summary>
    public Action? OnClosePanel;

    float counterTime;

    public bool IsLayerOpenDone => layerAnimType == AnimType.None || isLayerAnimOpenDone;

    /// <summary>Once, when the screen is made.</summary>
    public virtual void InitLayer(UICanvasKey key)
    {
        (canvas, canvasGroup, anim) = (Node.Require<Canvas>(), Node.Require<CanvasGroup>(), Node.Get<Animator>());
        graphicRaycaster = Node.Require<HitTester>();
        (layerKey, isLayerAnimOpenDone, counterTime) = (key, false, 1);
        if (displayType == PopupDisplayType.Random)
            displayType = (PopupDisplayType)Chance.Range((int)PopupDisplayType.Zoom, (int)PopupDisplayType.Fade);
    }

    /// <summary>Once, before its first showing: the place to bind buttons.</summary>
    public virtual void StartLayer()
    {
        isLayerAnimOpenDone |= layerAnimType == AnimType.None;
        if (!isDynamicScreenMatchMode)
            return;
        float aspect = Display.Aspect;
        canvas.ReferenceSize =
            aspect >= WideAspect
                ? new Vector2(aspect, 1) * WideReferenceHeight
                : new Vector2(1, 1 / aspect) * Canvas.DesignSize.X;
    }

    /// <summary>Once, and only for the scene's first screen.</summary>
    public virtual void FirstLoadLayer() { }

    /// <summary>At every opening: the place to refresh the content.</summary>
    public virtual void ShowLayer() { }

    /// <summary>It became the top of its stack.</summary>
    public virtual void EnableLayer() => canvasGroup.Interactable = graphicRaycaster.Enabled = true;

    /// <summary>The screen above it closed.</summary>
    public virtual void ReloadLayer() { }

    public virtual void UpdateEachSecond() { }

    /// <summary>Before the closing animation.</summary>
    public virtual void BeforeHideLayer() { }

    /// <summary>Another screen was put on top of it.</summary>
    public virtual void DisableLayer()
    {
        if (position != Position.Middle)
            graphicRaycaster.Enabled = false;
    }

    /// <summary>After the closing animation, and when it is prepared hidden.</summary>
    public virtual void HideLayer()
    {
        // Cleared first, so that the action may leave another for the next time.
        var onClose = OnClosePanel;
        OnClosePanel = null;
        onClose?.Invoke();
        UICanvasController.Instance.UpdateQueue(layerKey);
    }

    public virtual void DestroyLayer() { }

    public virtual void Close()
    {
        canvasGroup.Interactable = false;
        if (layerAnimType == AnimType.None)
            graphicRaycaster.Enabled = false;
        UICanvasController.Instance.HideLayer(this);
    }

    public virtual void ProcessBackButton()
    {
        if ((layerAnimType != AnimType.Animation || isLayerAnimOpenDone) && isAllowBack)
            Close();
    }

    public void SetLayerIndex(int index) => layerIndex = index;

    public void SetSortOrder(int order)
    {
        canvas.SortingOrder = order;
        childOrders.ForEach(child => child.ResetOrder(order));
    }

    protected override void OnUpdate()
    {
        counterTime -= Clock.Delta;
        if (counterTime > 0)
            return;
        counterTime = 1;
        UpdateEachSecond();
    }
}

/// <summary>Keeps a canvas or an effect inside a screen at a fixed distance from the screen's own order.</summary>
public sealed class UIChildCanvas(int addOrder) : Component
{
    public void ResetOrder(int parentOrder)
    {
        if (Node.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = parentOrder + addOrder;
        else
            Node.Get<Renderer>()?.SortingOrder = parentOrder + addOrder;
    }
}
