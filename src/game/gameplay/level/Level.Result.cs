namespace SteadyHand.Game.Gameplay;

// The finished picture, which takes over from what the player painted.
public sealed partial class Level
{
    public const float FadedAlpha = 0.1f;

    /// <summary>The clean outline with its details.</summary>
    public SpriteRenderer? finalDraw;

    /// <summary>The whole design, faint, while its lines are being traced.</summary>
    public SpriteRenderer? stencil;
    public Shine? shine;

    Routine? finalOutline;
    bool isResultFinal;

    public event Action? onShowFullyOutline;
    public event Action? onShowFinalResult;

    /// <summary>Added to the <see cref="SkinOrder"/> of everything that this part draws.</summary>
    public int SortingOrder { get; private set; }

    public Sprite? GetFinalSprite() => finalDraw?.Sprite;

    public Sprite? GetOutlineFinalDraw() => GetFinalSprite();

    public void SetSpriteFinal(Sprite sprite) => finalDraw?.Sprite = sprite;

    public void SetSortingOrder(int order)
    {
        SortingOrder = order;
        finalDraw?.SortingOrder = SkinOrder.Outline + order;
        foreach (var (index, step) in _allSteps.OfType<BaseColoringStepAction>().Index())
            step.resultObject.SortingOrder = SkinOrder.Regions + index + order;
    }

    public void ShowFinalResult()
    {
        if (isResultFinal)
            return;
        isResultFinal = true;
        onShowFinalResult?.Invoke();
        Board.Instance.LoadOutlineTexture(isClear: isFlagLevel);
        finalDraw?.Enabled = true;
        GameplayCameraManager.Instance.SetStateResultCamera(true);
    }

    public void ShowSpriteColor()
    {
        foreach (var step in _allSteps.OfType<BaseColoringStepAction>())
            step.ShowColorSprite();
    }

    public void ApplySpecialColorToAllColorStep(int index)
    {
        foreach (var step in _allSteps.OfType<ChooseColoringStepAction>())
            step.ApplySpecialColor(index);
    }

    public override void HideLevel() => SetShown(false);

    public override void ShowLevel() => SetShown(true);

    void SetShown(bool isShown)
    {
        float alpha = isShown ? 1 : FadedAlpha;
        foreach (var step in _allSteps.OfType<ChooseColoringStepAction>())
            step.SetAlphaResult(alpha);
        finalDraw?.Color = Color.White.WithAlpha(alpha);
        Board.Instance.TryShowOrHideHideAllCurrentSpecialBoardColor(levelId, isShown);
    }

    IEnumerator<Wait> DrawFinalOutline()
    {
        // At the outline's size the design takes longer than a frame to draw, and as long to lay on the outline, so
        // workers do both meanwhile. They take at least the two frames that the outline waits for anyway.
        var sprite = GetFinalSprite();
        var outline = Board.Instance.outlinePaintTexture;
        int side = (int)MathF.Round(outline.Texture.Width * Board.Size / outline.WorldSize);
        var drawn = sprite?.RasteriseOnWorker(side, side);
        yield return Wait.Frame;
        if (drawn is not null)
            yield return drawn;
        var stamp = drawn is { IsCompletedSuccessfully: true }
            ? outline.StampOnWorker(drawn.Result, Vector2.Zero, Color.White)
            : null;
        if (stamp is not null)
            yield return stamp;
        else
            yield return Wait.Frame;

        // Saved before the stamp: the final result lays the details on again, and doubled shading would darken.
        Board.Instance.SaveOutlineTexture();
        Board.Instance.ApplyDecalShapeBoardOutLine();
        if (stamp is not { IsCompletedSuccessfully: true } || !stamp.Result.Lay())
            Pen.instance.DrawFinalDecalShape(sprite);
        stencil?.Enabled = false;
        yield return Wait.Frame;
        onShowFullyOutline?.Invoke();
        yield return Wait.Frame;
        AudioAssistant.Shot(NameSound.DONE_BUTTON);
        GameManager.Instance.PlayFireWork(1);
        GameManager.Instance.PlayFeedBack();
    }

    void ResetResult()
    {
        finalOutline?.Stop();
        stencil?.Enabled = false;
        finalDraw?.Enabled = false;
        isResultFinal = false;
    }
}
