/*
 * Shows one big tattoo behind curtains that open, and offers the way to the gallery. ShowLayer
 * picks the picture, OnEnable starts the curtain figure, and the next button closes the popup and
 * shows the gallery with its spotlight requested.
 */
namespace SteadyHand.Game.Hud;

/// <summary>Unveils a big tattoo, once, and leads into the gallery.</summary>
public sealed class UI_BigTattooUnlockPopup : AbsUICanvas
{
    const string animClose = "closed";
    const string animOpen = "open";

    public Image imgAvatarToShow = null!;
    public Button btnNext = null!,
        btnClose = null!;
    public Node objFx = null!;
    public Figure skeletonGraphic = null!;

    /// <summary>A figure that draws these curtains aside.</summary>
    public static Figure Unveiling(Node[] curtains)
    {
        // The curtains shrink to a tenth of their width, swing back to 0.2 and settle at 0.16, so
        // a strip of each stays in view.
        return new Figure(
            new Clip(animClose, 0.6f, _ => Draw(1)),
            new Clip(animOpen, 1, t => Draw(Clip.Keys(t, 1, 0.1f, 0.2f, 0.16f)))
        );

        void Draw(float width)
        {
            foreach (var curtain in curtains)
                curtain.Scaled(width, 1);
        }
    }

    public override void StartLayer()
    {
        base.StartLayer();
        btnNext.Clicked += OnClickNext;
        btnClose.Clicked += Close;
    }

    public override void ShowLayer()
    {
        TrackingConstants.LogWithCurrentLevel(TrackingConstants.gallery_popup_show);
        var all = DefaultDataManager.Instance.allBigTattooLevelData;
        var free = Array.FindAll(all, level => level.wayToGetTattoo == WayToGetTattoo.FREE);
        // Picks at random among the free tattoos; with none free it takes the first of all, and a
        // null result leaves the picture as it was.
        if ((free.Length > 0 ? Chance.Pick(free) : all.FirstOrDefault()) is { } shown)
            imgAvatarToShow.Sprite = DesignCard.PictureOf(shown.idLevel);
    }

    // It is filled when it is queued, which may be long before the player sees it.
    protected override void OnEnable()
    {
        skeletonGraphic.Play(animClose);
        skeletonGraphic.Queue(animOpen);
    }

    void OnClickNext()
    {
        TrackingConstants.LogWithCurrentLevel(TrackingConstants.gallery_popup_click);
        Close();
        // Set before the gallery is shown, because its ShowLayer reads the flag.
        UI_BigTattooChoose.isShowTut = true;
        UICanvasController.Instance.ShowLayer(UICanvasKey.BIG_TATTOO);
    }
}
