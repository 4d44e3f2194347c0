/*
 * Shows a row of special colours above the palette and keeps it in step with the board. Init makes
 * one cell per colour and subscribes to the pen, whose event then opens and closes the panel
 * through SetStateActive. Taps and the two arrows both end in OnClickIndex, which stores the
 * colour on the board and marks its cell. The position in the list, the cell's index and the
 * colour's index are the same number.
 */
namespace SteadyHand.Game.Hud;

/// <summary>A row of special colours that pops up over the palette while the pen paints with one.</summary>
public sealed class SpecialChooseController : Component, IElementController
{
    public enum BoardPos
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    const float PopSeconds = 0.1f;

    public Func<SpecialColorChooseElement> elementPrefab = null!;
    public float xPosLeftSide = -110,
        xPosMidSide,
        xPosRightSide = 110;
    public Node transfParent = null!,
        anchorTransform = null!;
    public CanvasGroup canvasGroup = null!;
    public ScrollView scrollRect = null!;
    public Button btnNext = null!,
        btnPrev = null!;

    readonly List<SpecialColorChooseElement> listAllSpecialColorElement = [];
    int currentIndex;
    bool isActivating;

    public void Init()
    {
        for (int index = 0; index < ResourceManager.Instance.GetAllSpecialColorAvailable; index++)
        {
            var cell = elementPrefab();
            transfParent.Add(cell.Node);
            cell.Init(this, index);
            listAllSpecialColorElement.Add(cell);
        }
        Pen.instance.onStateSpecialColorChange += SetStateActive;
        btnNext.Clicked += OnClickNext;
        btnPrev.Clicked += OnClickPrev;
    }

    public void SetStateActive(bool isActive)
    {
        if (isActive)
        {
            // Reads the board on each opening, so the mark follows a colour that was set
            // elsewhere.
            Mark(Board.Instance.IndexSpecialColor);
            RevealChosen();
        }
        // Pops only when the panel was closed before. The old value of isActivating is needed
        // here, so it is updated on the line below.
        if (isActive && !isActivating)
            Node.PopIn(PopSeconds);
        canvasGroup.SetActive(isActivating = isActive);
    }

    public void OnClickIndex(int index)
    {
        Board.Instance.SetIndexSpecialColor(index);
        Mark(index);
    }

    public void OnClickNext() => Step(1);

    public void OnClickPrev() => Step(-1);

    /// <summary>Moves the panel towards that cell of the palette, once the palette has been laid out.</summary>
    public void SetBoardPosition(Node colorElementPosition) =>
        After(
            Wait.Frame,
            () =>
            {
                float x = SideOf(colorElementPosition) switch
                {
                    BoardPos.Left => xPosLeftSide,
                    BoardPos.Right => xPosRightSide,
                    _ => xPosMidSide,
                };
                // The panel moves first. The pointer is its child, so placing the pointer before
                // this would let the move carry it away from the palette cell.
                Node.At(x, Node.LocalPosition.Y);
                anchorTransform.Position = anchorTransform.Position with { X = colorElementPosition.Position.X };
            }
        );

    /// <summary>
    /// Without this the pen would go on calling a destroyed panel. The null check covers a pen that
    /// is already gone.
    /// </summary>
    protected override void OnDestroy() => Pen.instance?.onStateSpecialColorChange -= SetStateActive;

    /// <summary>
    /// Works on the share of the screen's width: on 1000 pixels, up to 450 is left, from 550 is
    /// right, and between them is the middle.
    /// </summary>
    static BoardPos SideOf(Node cell) =>
        (Canvas.ToScreen(cell.Position).X / Display.Size.X) switch
        {
            <= 0.45f => BoardPos.Left,
            >= 0.55f => BoardPos.Right,
            _ => BoardPos.Middle,
        };

    void Step(int by)
    {
        // Stays on the first or last colour instead of wrapping round. It needs at least one cell,
        // because Clamp throws when the upper bound is below 0.
        OnClickIndex(Math.Clamp(currentIndex + by, 0, listAllSpecialColorElement.Count - 1));
        // An arrow can land on a cell outside the view, so the row scrolls to it; a tapped cell is
        // already in sight.
        RevealChosen();
    }

    void Mark(int index)
    {
        currentIndex = index;
        listAllSpecialColorElement.ForEach(cell => cell.SetBeChoose(cell.index == index));
        // Switches an arrow off at its end: with five colours, index 0 disables previous and index
        // 4 disables next.
        btnPrev.Interactable = index > 0;
        btnNext.Interactable = index < listAllSpecialColorElement.Count - 1;
    }

    void RevealChosen()
    {
        // An index outside the list gives null here, and the row simply does not scroll.
        if (listAllSpecialColorElement.ElementAtOrDefault(currentIndex) is { } cell)
            scrollRect.Reveal(cell.Node, glide: true);
    }
}
