namespace SteadyHand.Game.Hud;

/// <summary>The badges of the lobby's gallery button: "new" until it is first tapped, then the work in hand.</summary>
public sealed class BigTattooButton : Component
{
    const string KEY_SAVE_FIRST_TIME_SHOW = "BigTattooButton_KEY_SAVE_FIRST_TIME_SHOW";

    public Node objNew = null!,
        objNotifyPercent = null!;
    public Button btnBigTattoo = null!;
    public Label txtPercent = null!;
    public Slider imgFillPercent = null!;

    public void Init() => btnBigTattoo.Clicked += MarkVisited;

    /// <summary>The gallery has been seen, however it was reached: "new" has nothing more to say.</summary>
    public static void MarkVisited() => Store.SetInt(KEY_SAVE_FIRST_TIME_SHOW, 1);

    public void RefreshState()
    {
        int id = BigTattooManager.GetLastLevelPlayId();
        bool isNew = !Store.Has(KEY_SAVE_FIRST_TIME_SHOW);
        objNew.SetActive(isNew);
        objNotifyPercent.SetActive(
            !isNew && BigTattooManager.IsHaveLastLevelPlay() && !BigTattooManager.IsThisTattooPassed(id)
        );
        BigTattooProgress.Of(id).ShowOn(imgFillPercent, txtPercent);
    }
}
