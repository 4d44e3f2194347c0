/*
 * Shows an endless reel of prizes with five recycled cells. UpdateData supplies the slots, creates
 * the cells on the first non-empty list and draws them; ScrollToCell picks a goal on the strip and
 * lets a tween call ShowAt until it is reached. Positions on the strip grow or shrink without
 * limit, and Wrap turns them into slot and cell indices. Slots must be supplied before scrolling,
 * since Wrap divides by their count.
 */
namespace SteadyHand.Game.Ads;

/// <summary>The ad break's reel: an endless strip of prizes, shown through a handful of cells that are used over and over.</summary>
public sealed class SmartAdsBreakScrollView : Component
{
    const int CellCount = 5;
    const float ScrollSeconds = 0.35f;

    readonly List<SmartAdsBreakElement> cells = [];
    IReadOnlyList<SpinWheelReward> slots = [];
    Tween? scrolling;

    // In cells along the endless strip: where the middle of the window is, and where it is going.
    float position;
    int goal;

    public int SelectedIndex { get; private set; } = -1;

    public void UpdateData(IReadOnlyList<SpinWheelReward> newSlots)
    {
        slots = newSlots;
        while (slots.Count > 0 && cells.Count < CellCount)
        {
            cells.Add(new SmartAdsBreakElement());
            Node.Add(UISmartAdsBreakLayout.Cell(cells[^1]));
        }
        ShowAt(position);
    }

    public void SelectCell(int index)
    {
        if (index >= 0 && index < slots.Count && index != SelectedIndex)
            ScrollToCell(index);
    }

    /// <summary>
    /// Stops at the first slot, because SelectCell ignores a negative index.
    /// </summary>
    public void SelectPrevCell() => SelectCell(SelectedIndex - 1);

    /// <summary>Turns the shorter way. An index past the last slot wraps round.</summary>
    public void ScrollToCell(int index)
    {
        UpdateSelection(index);
        int mostBack = (slots.Count - 1) / 2;
        // With 8 slots, goal 6 and index 1, mostBack is 3 and Wrap(-2, 8) is 6, so the goal moves
        // 3 forward to 9, which is slot 1 again, and not 5 back.
        goal += Wrap(index - goal + mostBack, slots.Count) - mostBack;
        // The old tween must not go on driving ShowAt; the new one starts from the current
        // position, so the strip does not jump.
        scrolling?.Stop();
        scrolling = Tween.Value(Node, position, goal, ScrollSeconds, ShowAt).Eased(Ease.OutCubic);
    }

    void UpdateSelection(int index) => SelectedIndex = index;

    void ShowAt(float newPosition)
    {
        position = newPosition;
        int first = (int)MathF.Round(position) - CellCount / 2;
        for (int place = first; place < first + cells.Count; place++)
        {
            // Five neighbouring places always map to five different cells, so a cell keeps its
            // place while in the window and only the one that drops out is refilled.
            var cell = cells[Wrap(place, CellCount)];
            cell.UpdateContent(slots[Wrap(place, slots.Count)]);
            cell.UpdatePosition(place - position);
        }
    }

    /// <summary>
    /// The remainder keeps the sign in C#, so -2 % 8 is -2; adding the count brings it to 6. The
    /// count must be above zero.
    /// </summary>
    static int Wrap(int index, int count) => (index % count + count) % count;
}

public sealed class SmartAdsBreakElement : Component
{
    const float Spacing = 268;
    /// <summary>
    /// The scale one cell or more from the middle; half a cell away it is 0.86.
    /// </summary>
    const float SideScale = 0.72f;

    internal Image imgAvatar = null!;
    internal Label txtAmount = null!;

    SpinWheelReward? currentDataReward;

    public void UpdateContent(SpinWheelReward slot)
    {
        // ShowAt calls this on each step of the scroll, so an unchanged slot skips the picture
        // lookup.
        if (slot == currentDataReward)
            return;
        currentDataReward = slot;
        var (prize, pictures) = (slot.items, ResourceManager.Instance);
        var (picture, count) =
            prize.Currency is { } currency ? (pictures.GetCurrencyType(currency), prize.amount)
            : prize.ItemType is not null ? (pictures.GetItemSpriteIconById(prize.amount), 1)
            : (null, 0);
        SetAvatar(picture);
        SetText(picture is null ? "" : string.Format(StringHelper.PLUS_NUMBER, count));
    }

    public void SetAvatar(Sprite? sprite) => imgAvatar.Sprite = sprite;

    public void SetText(string text) => txtAmount.Text = text;

    /// <param name="position">Cells to the right of the middle.</param>
    public void UpdatePosition(float position) =>
        Node.At(position * Spacing, 0).Scaled(float.Lerp(1, SideScale, Math.Min(1, Math.Abs(position))));
}
