namespace SteadyHand.Game.Hud;

/// <summary>A bottle of one special colour. It swells while it is the chosen one.</summary>
public class SpecialColorChooseElement : BaseUIElement
{
    const float ChosenScale = 1.1f;

    public Image imgShowSpecialColor = null!;
    public Node objBeChoose = null!;

    /// <summary>A negative index is plain ink.</summary>
    public override void Init(IElementController iElementController, int index)
    {
        base.Init(iElementController, index);
        Node.Name = $"specialColor{index + 1}";
        imgShowSpecialColor.Material = index < 0 ? null : ResourceManager.Instance.GetMatSpecialByIndex(index);
    }

    public override void SetBeChoose(bool isBeChoose)
    {
        objBeChoose.SetActive(isBeChoose);
        Node.Scaled(isBeChoose ? ChosenScale : 1);
    }
}

/// <summary>One that can also be marked as free, or as costing an ad.</summary>
public sealed class NewSpecialColorChooseElement : SpecialColorChooseElement
{
    public Node objWatchAds = null!,
        objFree = null!;

    public int GetIndex => index;

    public void SetFree(bool isFree) => objFree.SetActive(isFree);

    public void OnRewardDone(bool isDone)
    {
        if (!isDone)
            return;
        objWatchAds.SetActive(false);
        OnClickElement();
    }
}
