/*
 * Runs the colour palette: a fixed row of cells, built once by StartPalette and then reused,
 * recoloured and marked for each step. SetColorPattern fills it, SetStatePaletteChoose shows or
 * hides it, and a choice goes through OnUserChoosePaletteIndex to the listeners of
 * OnUserChoosePallete. A cell's place in allButtonPallet is the index used throughout, so the
 * list's order must not change. Cells may also carry an offer, free or for an ad, and hiding the
 * palette clears it.
 */
namespace SteadyHand.Game.Hud;

public sealed partial class UI_InGame
{
    const int PaletteCells = 10;
    const int NoCell = -1;
    const float RewindSeconds = 0.3f;
    const float DesignAspect = 9f / 16;

    public readonly List<ColorPalleteElement> allButtonPallet = [];
    public Node objChoosePallete = null!;
    public Node objOldPalletBoard = null!;
    public Node parentContentColorPallet = null!;
    public ScrollView scrollRectColorPallet = null!;
    public int choosedIndex;

    /// <summary>The cell that costs an ad.</summary>
    public int rewardIndex = NoCell;

    /// <summary>Carries the cell's index. Forgets its listeners whenever play starts.</summary>
    public static event Action<int>? OnUserChoosePallete;

    /// <summary>
    /// With 4 colours, cells 0 to 3 are shown and 4 to 9 hidden, the latter with the default
    /// colour. The earlier choice is cleared as well.
    /// </summary>
    public void SetColorPattern(IReadOnlyList<Color> colors)
    {
        foreach (var cell in allButtonPallet)
        {
            cell.SetActiveState(cell.index < colors.Count);
            cell.SetColor(colors.ElementAtOrDefault(cell.index));
            cell.SetBeChoose(false);
        }
        objChoosePallete.Width(PaletteLayout.WidthFor(colors.Count));
        tutorialManager.CheckShowPointer();
    }

    public void SetStatePaletteChoose(bool isShown)
    {
        objChoosePallete.SetActive(isShown);
        if (isShown)
        {
            var scroll = scrollRectColorPallet;
            // Glides back to the start only if the row was scrolled; at 0 there is nothing to
            // undo.
            if (scroll.Fraction > 0)
                Tween.Value(scroll.Node, scroll.Fraction, 0, RewindSeconds, fraction => scroll.Fraction = fraction);
            return;
        }

        tutorialManager.objHandPoint.SetActive(false);
        // Marks belong to one showing, so offers have to be set again after the palette was
        // hidden.
        foreach (var cell in allButtonPallet)
        {
            cell.SetStateEnableVideoReward(false);
            cell.SetEnableSpecialColor(false);
        }
    }

    public void SetEnableReward(int index, bool isEnable, bool isTut)
    {
        // An index outside the list, NoCell included, gives no cell and changes nothing.
        if (allButtonPallet.ElementAtOrDefault(index) is not { } cell)
            return;
        rewardIndex = index;
        cell.SetStateEnableVideoReward(isEnable);
        cell.SetStateEnableVideoRewardFree(isTut);
        if (isTut)
            Run(PointOnceShown());

        // Some steps bring the palette out later, and the hand does not follow its target.
        IEnumerator<Wait> PointOnceShown()
        {
            yield return Wait.Until(() => cell.Node.IsActive);
            // The offer may have gone during the wait, and the hand must not point at a cell
            // without it.
            if (cell.objVideoRewardFree.ActiveSelf)
                GlobalTutorial.Instance.PointToPosition(cell.Node);
        }
    }

    public void EnableSpecialColor(int index) => allButtonPallet.ElementAtOrDefault(index)?.SetEnableSpecialColor(true);

    /// <summary>
    /// Resets only the index; SetStatePaletteChoose(false) is what clears the marks on the cells.
    /// </summary>
    public void DisableColorWatchAds() => rewardIndex = NoCell;

    public void OnClickIndex(int index) => OnUserChoosePaletteIndex(index);

    /// <summary>
    /// The index is stored and the cells are marked before the listeners run, so they can read the
    /// new state from here.
    /// </summary>
    public void OnUserChoosePaletteIndex(int index)
    {
        choosedIndex = index;
        tutorialManager.CheckClosePointer();
        tutorialManager.ShowInfinityMove();
        AudioAssistant.Shot(NameSound.CHOOSE_COLOR);
        allButtonPallet.ForEach(cell => cell.SetBeChoose(cell.index == index));
        OnUserChoosePallete?.Invoke(index);
    }

    /// <summary>
    /// The offer is taken off first, then the colour is chosen just as if it had been tapped.
    /// </summary>
    public void RewardAdsColor(int index)
    {
        SetEnableReward(index, false, false);
        OnUserChoosePaletteIndex(index);
    }

    /// <summary>
    /// Two spotlights in a row: the first on the cell, and its tap opens the second on the chooser.
    /// The index must name an existing cell, since this lookup throws where the others pass over
    /// it.
    /// </summary>
    public void RequestShowTutSpecialColor(int index)
    {
        GlobalTutorial.Instance.ForceDisableHandPoint();
        var cell = allButtonPallet[index];
        Spotlight(
            cell.Node,
            rectDesTut,
            Translation.OfKey(nameof(StringHelper.DES_SPECIAL_COLOR), StringHelper.DES_SPECIAL_COLOR),
            ShowTheChooser
        );

        void ShowTheChooser()
        {
            cell.OnClickElement();
            Spotlight(
                specialChooseController.Node,
                rectDesTut,
                Translation.OfKey(nameof(StringHelper.DES_SPECIAL_COLOR_2), StringHelper.DES_SPECIAL_COLOR_2),
                null
            );
        }
    }

    /// <summary>
    /// StartLayer calls this first and once; another call would append a second set of cells.
    /// </summary>
    void StartPalette()
    {
        for (int i = 0; i < PaletteCells; i++)
        {
            var cell = PaletteLayout.BuildCell(i);
            parentContentColorPallet.Add(cell.Node);
            cell.Init(this, i);
            allButtonPallet.Add(cell);
        }
        CalculateColorPalletteBoard();
    }

    /// <summary>
    /// Paired with OnDisable, as Display.Resized would otherwise go on calling a layer that is
    /// disabled.
    /// </summary>
    protected override void OnEnable() => Display.Resized += CalculateColorPalletteBoard;

    protected override void OnDisable() => Display.Resized -= CalculateColorPalletteBoard;

    /// <summary>
    /// Shrinks the board on screens wider than 9:16 and never enlarges it: an aspect of 0.75 gives
    /// 0.5625 / 0.75 = 0.75, while 0.45 would give 1.25 and is held at 1.
    /// </summary>
    void CalculateColorPalletteBoard() => objOldPalletBoard.Scaled(Math.Min(1, DesignAspect / Display.Aspect));
}
