/*
 * Previews the next day as an animation, either of its designs fading in or of a pen drawing its
 * new line colour. ShowLayer starts Present, which picks one of the two from the first data of
 * that day and reveals the tap area once the animation is over. The tap closes the screen and
 * opens the day-complete offer if tomorrow unlocks items; onDone runs after whichever comes last.
 */
namespace SteadyHand.Game.Meta;

/// <summary>A look at tomorrow: its new designs, or its new line colour.</summary>
public sealed class UI_NewItemUnlock : AbsUICanvas
{
    const float DrawSeconds = 2;

    public CanvasGroup[] allTattoos = [];
    public Node objTattoos = null!,
        objLine = null!,
        objPen = null!,
        objTapToContinue = null!;
    public Image imgLine = null!,
        imgPen = null!;
    public Label txtTitle = null!;
    public Button btnContinue = null!;

    /// <summary>The pen's way along the line, from the line's centre.</summary>
    public Vector3[] penPath = [];

    /// <summary>Runs once the player is through this screen and any offer that follows it.</summary>
    public Action? onDone;

    public UI_NewItemUnlock() => (displayType, isAllowBack) = (PopupDisplayType.Fade, false);

    static DefaultDataManager Tables => DefaultDataManager.Instance;
    static int Tomorrow => Tables.GetDayByIndexLevel(UserProfileController.Instance.Data.currentLevelReach) + 1;

    public override void StartLayer()
    {
        base.StartLayer();
        btnContinue.Clicked += OnClickContinue;
    }

    public override void ShowLayer() => Run(Present());

    IEnumerator<Wait> Present()
    {
        var first = Tables.GetFirstDataOfDay(Tomorrow);
        bool isColor = first.processUnlockType == ProcessUnlockType.LineColor;
        objTapToContinue.SetActive(false);
        objLine.SetActive(isColor);
        objTattoos.SetActive(!isColor);
        txtTitle.Translate(isColor ? "NEW LINE COLOR!" : "NEW TATTOOS!");
        // Waits for the whole nested animation, so the tap area can't appear early.
        yield return Wait.For(isColor ? DrawLine(Tables.GetLineColorById(first.id)) : FadeTattoosIn());
        objTapToContinue.SetActive(true);
    }

    IEnumerator<Wait> FadeTattoosIn()
    {
        var levels = Tables
            .allAvailableSortData.Skip(Tables.GetFirstLevelIndexOfThisDay(Tomorrow))
            .Take(Math.Min(allTattoos.Length, Tables.GetAmountLevelAtDay(Tomorrow)))
            .ToList();
        foreach (var (i, card) in allTattoos.Index())
        {
            // Set for each card beforehand, so that none shows at full strength before its turn.
            card.Alpha = 0;
            if (card.Node.SetActive(i < levels.Count).ActiveSelf)
                card.Node.Require<Image>().Sprite = DesignCard.PictureOf(levels[i].idLevel);
        }
        foreach (var card in allTattoos.Take(levels.Count))
        {
            card.FadeTo(1, 0.5f);
            // Spreads the starts over one second whatever the count: four designs start 0.25 s
            // apart. With no levels the loop is skipped, so there is no division by zero.
            yield return Wait.Seconds(1f / levels.Count);
        }
        // Lets the last card finish its half-second fade.
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator<Wait> DrawLine(Color color)
    {
        imgPen.Sprite = ResourceManager.Instance.GetItemSpriteIconById(
            UserProfileController.Instance.Data.currentIdItemChoosing
        );
        imgLine.Color = color.WithAlpha(0);
        imgLine.FadeTo(1, DrawSeconds);
        var route = Route.CatmullRom(penPath);
        // Scaling t by the route's length turns progress into distance, so the pen keeps an even
        // pace between unevenly spaced points. It takes as long as the line's fade.
        Tween.Over(objPen, DrawSeconds, t => objPen.At(route.PointAt(t * route.Length))).Eased(Ease.Linear);
        yield return Wait.Seconds(DrawSeconds);
    }

    void OnClickContinue()
    {
        // Taken and cleared first, so the callback can't run twice. It passes to the offer's
        // closing if that opens, and runs at once if there is no offer or ShowLayer returns null.
        var done = onDone;
        onDone = null;
        Close();
        if (
            Tables.IsHaveContentItemUnlockAtThisDay(Tomorrow)
            && UICanvasController.Instance.ShowLayer(UICanvasKey.DAY_COMPLETE) is { } offer
        )
            offer.OnClosePanel = done;
        else
            done?.Invoke();
    }
}
