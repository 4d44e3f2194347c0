/*
 * Shows a warning sticker while progress cannot be saved or the run keeps no log, and keeps it
 * clear of the controls. OnLateUpdate reads both conditions each frame, shows the matching lines
 * and, when a recheck is due, calls Place. Place tries the sticker in each of the listed spots,
 * measures how much of the visible controls it would cover there, and settles on the least.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Game.Ui;

/// <summary>Says, while it holds, that progress is not being saved, in a corner that no control is using.</summary>
public sealed class SaveNotice : Component
{
    const float Margin = 24;
    const float RecheckSeconds = 0.5f;
    const float TextSize = 28;

    // Along the edges first, where the scenery is; the middle of the view is the play's.
    static readonly (Vector2 Anchor, float X, float Y)[] Places =
    [
        (Anchor.BottomLeft, Margin, Margin),
        (Anchor.BottomRight, -Margin, Margin),
        (Anchor.Left, Margin, 0),
        (Anchor.Right, -Margin, 0),
        (Anchor.Bottom, 0, Margin),
    ];

    Node sticker = null!;
    Node unsaved = null!;
    Node unlogged = null!;
    /// <summary>
    /// The unscaled time from which Place may run again; 0 makes it due at once.
    /// </summary>
    float nextPlacing;

    public static Node Build()
    {
        var notice = new SaveNotice();
        return new Node(nameof(SaveNotice))
            .With(new Canvas(OverlayOrder.Notice))
            .With(notice)
            .With(
                SafeArea.Around(
                    Row(
                            Theme.Icon("lock", 50),
                            Column(
                                Theme.Title("Progress can't be saved", TextSize).As(out notice.unsaved),
                                Theme.Title("This run keeps no log", TextSize).As(out notice.unlogged)
                            )
                        )
                        .Gap(12)
                        .Padded(new Edges(20, 10, 24, 16))
                        .On(Skins.Sticker(Tone.Warn))
                        .Named("objSaveNotice")
                        .Pin(Anchor.BottomLeft, Margin, Margin)
                        .As(out notice.sticker)
                        .Hidden()
                )
            );
    }

    protected override void OnLateUpdate()
    {
        bool cannotSave = Store.CannotSave;
        bool keepsNoLog = !DataFolder.KeepsLog;
        bool isShown = cannotSave || keepsNoLog;
        if (sticker.ActiveSelf != isShown)
        {
            sticker.SetActive(isShown);
            // A sticker that has just appeared is placed in this same frame, and does not wait out
            // an old recheck time.
            nextPlacing = 0;
        }
        if (!isShown)
            return;
        // Both lines may show together. They are set before Place runs, because they decide the
        // size that it measures.
        unsaved.SetActive(cannotSave);
        unlogged.SetActive(keepsNoLog);
        if (Clock.UnscaledTime >= nextPlacing)
            Place();
    }

    // Screens come and go, so the corner is chosen again now and then; it walks the interface, but only while shown.
    void Place()
    {
        nextPlacing = Clock.UnscaledTime + RecheckSeconds;
        // The notice's own parts are left out, or it would count as covering itself.
        var controls = InterfaceProbe
            .Visible()
            .Where(node => node.Get<Control>() is not null && node.GetInParent<SaveNotice>() is null)
            .Select(InterfaceProbe.ShownRect)
            .ToList();
        // The cost of a spot is the covered area, summed over the controls. On a tie the earlier
        // spot wins, so the order of Places is the order of preference: with costs 400, 0 and 0
        // for the first three, the second is taken.
        var best = Places.MinBy(place =>
        {
            sticker.Pin(place.Anchor, place.X, place.Y);
            // The rectangle can be measured only after the layout has taken up the new pin.
            Canvas.LayOut(Node);
            var here = InterfaceProbe.ShownRect(sticker);
            return controls.Sum(control =>
                control.Intersect(here) is { Width: > 0, Height: > 0 } both ? both.Width * both.Height : 0
            );
        });
        // The trials leave the sticker at the last spot tried, so the chosen one has to be pinned
        // and laid out again.
        sticker.Pin(best.Anchor, best.X, best.Y);
        Canvas.LayOut(Node);
    }
}
