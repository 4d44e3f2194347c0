namespace SteadyHand.Game.Gameplay;

/// <summary>Turns the colour layer's count of texels into the answer to "is it coloured yet?".</summary>
public sealed class ColorCounterManager(ChangeCounter changeCounter) : SingletonMonoBehavior<ColorCounterManager>
{
    const float LeastCount = 0.01f;

    static readonly Color defaultColor = Color.Clear;

    float percentNeedToReach;

    /// <summary>For the parts of a gun that show the ink it holds.</summary>
    public static Material TipColor { get; } = Material.Toon(Color.Hex(0xFF6B6B), gloss: 0.7f);
    public static Material TipColorBorder { get; } = Material.Unlit(Color.Hex(0xFF6B6B).WithAlpha(0.7f));

    /// <summary>The share of the counted texels that are not of the reference colour.</summary>
    public float GetRatio => changeCounter.Ratio;
    public Color GetCurrentColorCounter => changeCounter.Reference;
    public float GetCurrentPercentCounter => percentNeedToReach;

    float Coverage => GetRatio < LeastCount ? 0 : 1 - GetRatio;

    /// <summary>
    /// Starts counting that colour, and asks for that much more of it. What an earlier region left of the same colour
    /// is added to the target, or it would finish this one at the first stroke.
    /// </summary>
    public void AddNewThresholdNeedToReach(Color color, float percent)
    {
        SetColorChangeCounter(color);
        percentNeedToReach = Coverage + percent;
    }

    public void SetColorChangeCounter(Color color) => changeCounter.Watch(color);

    /// <summary>From here on the ratio is the share of the present ink that is still there, however small the design.</summary>
    public void CountInkLeft(PaintMask? except = null) => changeCounter.WatchPaintVanish(except);

    public void ApplyCachedValue(Color color, float percent)
    {
        SetColorChangeCounter(color);
        percentNeedToReach = percent;
    }

    public bool IsReachAmountColor() => GetCurrentPercentReached() >= 1;

    public bool IsReachAmountColorToCountDoneButton() => GetCurrentPercentReached() >= 1 / 2.5f;

    public float GetCurrentPercentReached() => Coverage > 0 ? Math.Min(1, Coverage / percentNeedToReach) : 0;

    public void OnRestartLevel() => ApplyCachedValue(defaultColor, 0);

    public void OnUserChooseColor(Color color) =>
        (TipColor.Color, TipColorBorder.Color) = (color, color.WithAlpha(0.7f));

    protected override void OnStart()
    {
        GameManager.Instance?.onGameStart += OnRestartLevel;
        ChooseColoringStepAction.OnChooseColor += OnUserChooseColor;
    }

    protected override void OnDestroy() => ChooseColoringStepAction.OnChooseColor -= OnUserChooseColor;
}
