namespace SteadyHand.Game.Hud;

/// <summary>An endless strip of designs that reports the one on which it comes to rest.</summary>
public sealed class CustomModeScrollController : Component, IScrollerSource
{
    public const float CellSize = 256;

    // A fling that carries the strip one cell.
    const float StepVelocity = 680;

    public Button btnNext = null!,
        btnPrev = null!;
    public SnapScroller scroller = null!;
    public Func<Node> customCellViewPrefab = null!;
    public Action<int>? onChangeToIndex;

    List<int> dataLevel = [];

    /// <summary>Starts on the design that the guest already wears, if it is in the list.</summary>
    public void Init(List<int> levels, int idWorn = GameManager.None)
    {
        dataLevel = levels;
        (scroller.Source, scroller.Snapped) = (this, ScrollerSnapped);
        scroller.Reload(Math.Max(0, levels.IndexOf(idWorn)));
    }

    public void AddVelocity(float amount) => scroller.Velocity = amount;

    public void OnClickNext() => AddVelocity(-StepVelocity);

    public void OnClickPrev() => AddVelocity(StepVelocity);

    public void ScrollerSnapped(SnapScroller scroller, int cellIndex, int dataIndex, Node cellView) =>
        onChangeToIndex?.Invoke(dataIndex);

    public int GetNumberOfCells(SnapScroller scroller) => dataLevel.Count;

    public float GetCellViewSize(SnapScroller scroller) => CellSize;

    public Node GetCellView(SnapScroller scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCell(customCellViewPrefab);
        cell.Require<ChooseTattooCustomModeElement>().SetImage(DesignCard.PictureOf(dataLevel[dataIndex]));
        return cell;
    }

    protected override void OnCreate()
    {
        btnNext.Clicked += OnClickNext;
        btnPrev.Clicked += OnClickPrev;
    }
}

public sealed class ChooseTattooCustomModeElement : Component
{
    public Image imgLevel = null!;

    public void SetImage(Sprite? sprite) => imgLevel.Sprite = sprite;
}
