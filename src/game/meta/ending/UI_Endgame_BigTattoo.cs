/*
 * Shows the picture of the tattoo just worked on, at full strength after a win and dimmed after a
 * loss, with texts to match. Open brings up the layer and passes the outcome to ShowResult. Back
 * is not allowed, so the player goes on through Next, which ends the level and closes the screen.
 */
namespace SteadyHand.Game.Meta;

/// <summary>The end of a big tattoo. It pays nothing: the picture in the gallery is the prize.</summary>
public sealed class UI_Endgame_BigTattoo : AbsUICanvas
{
    public Button btnNext = null!;
    public Image imgAvatar = null!;
    public Label txtTitle = null!,
        txtHint = null!;
    public Node objWin = null!;

    public UI_Endgame_BigTattoo() => (displayType, isAllowBack) = (PopupDisplayType.Fade, false);

    public static void Open(bool isWin) =>
        (UICanvasController.Instance.ShowLayer(UICanvasKey.END_GAME_BIG_LEVEL) as UI_Endgame_BigTattoo)?.ShowResult(
            isWin
        );

    public override void StartLayer()
    {
        base.StartLayer();
        btnNext.Clicked += OnClickNext;
    }

    void ShowResult(bool isWon)
    {
        imgAvatar.Sprite = DesignCard.PictureOf(GameManager.nextIdLevelToPlay);
        imgAvatar.Alpha = isWon ? 1 : 0.35f;
        objWin.SetActive(isWon);
        txtTitle.Translate(isWon ? "MASTERPIECE!" : "CUSTOMER LEFT");
        txtHint.Translate(isWon ? "It now hangs in your gallery" : "Your work so far is kept in the gallery");
    }

    void OnClickNext()
    {
        // Cleared before DoneLevel, which therefore runs with the big tattoo already over.
        GameManager.isBigTattooLevel = false;
        GameManager.Instance.DoneLevel();
        Close();
    }
}
