/*
 * Darkens the screen but for one hole and turns the next tap into a given action.
 * EnableHighlightAtHere queues the popup and has ShowTutAt store the action, text, positions and
 * sizes; ShowLayer then places the parts from what was stored and narrows the hole.
 * OnClickHighlight runs the action and closes the popup. The flags in Store stand apart from this
 * and record which guided trips were shown.
 */
namespace SteadyHand.Game.Hud;

public enum HardTutHighlightSize
{
    Normal,
    Mini,
    Minor,
}

/// <summary>A spotlight on one point of the screen. A tap anywhere does what a tap on that point would.</summary>
public sealed class UIHardTutPopup : AbsUICanvas
{
    const string KEY_CACHED_GO_TO_SHOP = "HARD_TUT_KEY_CACHED_GO_TO_SHOP";
    const string KEY_CACHED_GO_TO_DECOR = "HARD_TUT_KEY_CACHED_GO_TO_DECOR";
    const float WideOpen = 10;
    const float NarrowingSeconds = 0.5f;

    public Node rectHighlight = null!;
    public Node roundCircle = null!;
    public Node maskHL = null!;
    public Node outlineHL = null!;
    public Node rectDescriptionPanel = null!;
    public Node rectHandPoint = null!;
    public Label txtDescription = null!;
    public Button btnClick = null!;

    Action? onClickHighlight;
    Vector3 cachedHighlightPos;
    Vector3 cachedDescriptionPos;

    public UIHardTutPopup() => (position, layerAnimType, isAllowBack) = (Position.Top, AnimType.None, false);

    public static bool IsAvailableGoToShop() => !Store.Has(KEY_CACHED_GO_TO_SHOP);

    public static bool IsAvailableGoToDecor() => !Store.Has(KEY_CACHED_GO_TO_DECOR);

    public static void SetShowedTutGoToShop() => Store.SetInt(KEY_CACHED_GO_TO_SHOP, 1);

    public static void SetShowedTutGoToDecor() => Store.SetInt(KEY_CACHED_GO_TO_DECOR, 1);

    /// <summary>Takes screen points, and a text that is already translated.</summary>
    public static void EnableHighlightAtHere(
        Vector2 point,
        Vector2 descriptionPoint,
        string? text,
        Action? action,
        HardTutHighlightSize size
    ) =>
        (UICanvasController.Instance.ShowLayerToQueueCache(UICanvasKey.HARD_TUT) as UIHardTutPopup)?.ShowTutAt(
            point,
            descriptionPoint,
            text,
            action,
            size
        );

    /// <summary>
    /// A null text hides the description panel, so the default point given for it is not seen.
    /// </summary>
    public static void EnableHighlightAtHere(Vector2 point, Action? action, HardTutHighlightSize size) =>
        EnableHighlightAtHere(point, default, null, action, size);

    public override void StartLayer()
    {
        base.StartLayer();
        btnClick.Clicked += OnClickHighlight;
    }

    public override void ShowLayer()
    {
        // Taps do nothing until the hole has narrowed, half a second later; only then is the
        // button given back.
        btnClick.Interactable = false;
        rectHighlight
            .At(cachedHighlightPos)
            .Scaled(WideOpen)
            .ScaleTo(1, NarrowingSeconds)
            .Then(() => btnClick.Interactable = true);
        // Runs with the same values as the hole, or ring and hole would come apart on the way.
        roundCircle.At(cachedHighlightPos).Scaled(WideOpen).ScaleTo(1, NarrowingSeconds);
        rectDescriptionPanel.At(cachedDescriptionPos);

        // The hand comes from the middle of the screen, so that it stays in view.
        rectHandPoint.At(cachedHighlightPos).Scaled(cachedHighlightPos.X > 0 ? -1 : 1, 1);
    }

    void ShowTutAt(Vector2 point, Vector2 descriptionPoint, string? text, Action? action, HardTutHighlightSize size)
    {
        onClickHighlight = action;
        txtDescription.Text = text ?? "";
        rectDescriptionPanel.SetActive(text is not null);
        (cachedHighlightPos, cachedDescriptionPos) = (Canvas.ToWorld(point), Canvas.ToWorld(descriptionPoint));
        // In each case the ring is a ninth wider than its hole, such as 500 around 450, which
        // keeps the proportions alike.
        var (hole, outline) = size switch
        {
            HardTutHighlightSize.Mini => (270, 300),
            HardTutHighlightSize.Minor => (180, 200),
            _ => (450, 500),
        };
        maskHL.Size(hole);
        outlineHL.Size(outline);
    }

    void OnClickHighlight()
    {
        // A null action just closes the popup. allowDestroy is set ahead of Close, so that closing
        // already finds it true.
        onClickHighlight?.Invoke();
        allowDestroy = true;
        Close();
    }
}
