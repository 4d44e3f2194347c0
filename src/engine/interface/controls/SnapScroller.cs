namespace SteadyHand.Engine;

public interface IScrollerSource
{
    int GetNumberOfCells(SnapScroller scroller);

    /// <summary>The length of every cell along the strip.</summary>
    float GetCellViewSize(SnapScroller scroller);

    /// <summary>Takes a cell from <see cref="SnapScroller.GetCell"/> and fills it with that entry.</summary>
    Node GetCellView(SnapScroller scroller, int dataIndex, int cellIndex);
}

/// <summary>A strip of equal cells that comes to rest with one in the middle. Only the cells in view exist.</summary>
public sealed class SnapScroller(Axis axis = Axis.Horizontal) : Scroller(axis)
{
    public delegate void SnapHandler(SnapScroller scroller, int cellIndex, int dataIndex, Node cellView);

    const float SnapSpeed = 200;

    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spare = new();
    int count;
    float cellLength = 1;
    bool isSettled;

    public IScrollerSource? Source { get; set; }
    public SnapHandler? Snapped { get; set; }

    /// <summary>The first entry follows the last. Cell indices then run on without end, in both directions.</summary>
    public bool Loops { get; set; }

    protected override (float Min, float Max) Limits =>
        Loops ? (float.MinValue, float.MaxValue) : (0, Math.Max(0, count - 1) * cellLength);

    /// <summary>Asks the source afresh and puts that entry in the middle, without reporting a snap.</summary>
    public void Reload(int dataIndex = 0)
    {
        count = Source?.GetNumberOfCells(this) ?? 0;
        cellLength = Source?.GetCellViewSize(this) ?? 1;
        RecycleOutside(1, 0);
        JumpTo(dataIndex * cellLength);
        isSettled = true;
    }

    /// <summary>A cell that scrolled out of view, or else a new one.</summary>
    public Node GetCell(Func<Node> template) =>
        spare.TryPop(out var cell) ? cell.SetActive(true) : Node.Add(template());

    public override void OnWheel(float notches)
    {
        if (CanvasGroup.AllowsInteraction(Node))
            GlideTo((NearestCell(Goal ?? Position) - Math.Sign(notches)) * cellLength);
    }

    protected override void OnLateUpdate()
    {
        isSettled &= !IsDragging && Speed == 0 && Goal is null;
        base.OnLateUpdate();
        if (Source is null || count == 0)
            return;
        ShowCells(Source);
        if (isSettled || IsDragging || Goal is not null || Math.Abs(Speed) > SnapSpeed)
            return;

        int cell = NearestCell(Position);
        isSettled = Position == cell * cellLength && Speed == 0;
        if (isSettled)
            Snapped?.Invoke(this, cell, DataIndex(cell), shown[cell]);
        else
            GlideTo(cell * cellLength);
    }

    int NearestCell(float position) => Existing((int)MathF.Round(position / cellLength));

    int Existing(int cell) => Loops ? cell : Math.Clamp(cell, 0, Math.Max(0, count - 1));

    int DataIndex(int cell) => (cell % count + count) % count;

    void ShowCells(IScrollerSource source)
    {
        int first = NearestCell(Position - ViewLength / 2);
        int last = NearestCell(Position + ViewLength / 2);
        RecycleOutside(first, last);
        for (int cell = first; cell <= last; cell++)
        {
            if (!shown.TryGetValue(cell, out var view))
                shown[cell] = view = source.GetCellView(this, DataIndex(cell), cell);
            view.Box().Offset = Vector2.Zero.WithElement((int)Axis, (Position - cell * cellLength) * Direction);
        }
    }

    void RecycleOutside(int first, int last)
    {
        foreach (var (cell, view) in shown)
        {
            if (cell >= first && cell <= last)
                continue;
            shown.Remove(cell);
            spare.Push(view.SetActive(false));
        }
    }
}
