namespace SteadyHand.Game.Ui;

/// <summary>The owner of a list of cells.</summary>
public interface IElementController
{
    void OnClickIndex(int index);
}

/// <summary>A list cell that reports its clicks to its owner.</summary>
public class BaseUIElement : Component
{
    /// <summary>Unless the layout sets it, the first button in the cell.</summary>
    public Button btnOnClick = null!;
    public int index;
    public IElementController? iElementController;

    public virtual void Init(IElementController iElementController, int index)
    {
        (this.iElementController, this.index) = (iElementController, index);
        btnOnClick ??= Node.Require<Button>();

        // A cell that is filled again must still report each click once.
        btnOnClick.Clicked -= OnClickElement;
        btnOnClick.Clicked += OnClickElement;
    }

    public virtual void OnClickElement() => iElementController?.OnClickIndex(index);

    public virtual void SetBeChoose(bool isBeChoose) { }
}

/// <summary>Marks a toggle with an index for the screen that owns it.</summary>
public sealed class ExtraToggle(Toggle tgl, int index) : Component
{
    public readonly Toggle tgl = tgl;
    public readonly int index = index;
}
