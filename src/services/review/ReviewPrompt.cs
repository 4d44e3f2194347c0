/*
 * Shows a sheet with five stars over the game and gives the answer back as a task. Ask first
 * builds the nodes, which fills the button fields and the star list, and only then attaches the
 * component, because OnEnable uses those buttons. Tapping a star leads to Rate, which enables
 * Submit. Submit, Not now and the back key all end in Close, which removes the sheet and completes
 * the task.
 */
using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>The store's review sheet. It lies over everything of the game's, in the store's look, as the real one would.</summary>
sealed class ReviewPrompt : Component
{
    const int SortingOrder = 9000;
    const int MostStars = 5;

    readonly TaskCompletionSource<int?> answer = new();
    readonly List<Image> stars = [];
    Button btnSubmitReview = null!;
    Button btnNotNow = null!;
    /// <summary>
    /// Zero until a star is tapped, then 1 to 5. Submit is disabled while it is zero, so zero is
    /// not reported as a rating.
    /// </summary>
    int rating;

    /// <summary>The stars given, or null if the player declined.</summary>
    public static Task<int?> Ask()
    {
        var prompt = new ReviewPrompt();
        Stage.Persistent.Add(prompt.Build().Named(nameof(ReviewPrompt)).With(new Canvas(SortingOrder)).With(prompt));
        return prompt.answer.Task;
    }

    protected override void OnEnable()
    {
        btnSubmitReview.Interactable = false;
        btnSubmitReview.Clicked += () => Close(rating);
        btnNotNow.Clicked += () => Close(null);
        Stage.InputArrived += TakeBackKey;
    }

    /// <summary>
    /// Stage outlives the prompt, so the handler is taken off here; otherwise a closed prompt would
    /// still react to the back key.
    /// </summary>
    protected override void OnDisable() => Stage.InputArrived -= TakeBackKey;

    // The store's own plain look, which is not the game's: it must not read as a second question from the game.
    static readonly Color Sheet = Color.White;
    static readonly Color Text = Color.Hex(0x202124);
    static readonly Color Quiet = Color.Hex(0x5F6368);
    static readonly Color Accent = Color.Hex(0x2F6FDB);
    static readonly Color Unlit = Color.Hex(0xBDC1C6);
    const float Corner = 48;

    Node Build()
    {
        var icon = Theme
            .Surface(Skins.Flat(Color.Hex(0xFFF3E4), 36), Theme.Picture("boot/emblem", 132, 132))
            .Size(160, 160);
        var app = Row(
                icon,
                Column(
                        Plain(Theme.Heading("", 50).Verbatim("Steady Hand"), Text),
                        Plain(Theme.Body("Rate this app", 38), Quiet)
                    )
                    .Gap(4)
                    .Aligned(Anchor.Left)
            )
            .Gap(36)
            .Aligned(Anchor.Left);
        // The sheet is 48 taller than its visible 880 and is pinned 48 below the screen's edge,
        // which hides its lower round corners. The bottom padding grows by the same 48, so 64 of
        // it remains in view.
        var sheet = Theme
            .Surface(
                Skins.Flat(Sheet, Corner),
                Column(
                        Theme.Surface(Skins.Flat(Unlit, 6)).Size(110, 12),
                        Space(18),
                        app.Width(900),
                        Space(26),
                        Plain(Theme.Body("Tell others what you think.", 40), Quiet).Width(900),
                        Space(22),
                        Row([.. Enumerable.Range(1, MostStars).Select(Star)]).Gap(34),
                        Space(40),
                        Row(
                                Choice("Not now", Accent, Sheet, out btnNotNow, "btnNotNow"),
                                Choice("Submit", Sheet, Accent, out btnSubmitReview, "btnSubmitReview")
                            )
                            .Gap(30)
                            .Aligned(Anchor.Right)
                            .Width(900)
                    )
                    .Padded(new Edges(0, 26, 0, 64 + Corner))
                    .Fill()
            )
            .Height(880 + Corner)
            .FillWidth()
            .Pin(Anchor.Bottom, 0, -Corner)
            .Blocking();
        return Group(Theme.Surface(Skins.Flat(Color.Black.WithAlpha(0.42f), 0)).Named("scrim").Blocking(), sheet);
    }

    static Node Plain(Node label, Color color) => label.Tinted(color);

    /// <summary>A flat pill: words on a colour.</summary>
    static Node Choice(string text, Color words, Color fill, out Button button, string name) =>
        Theme.Tappable(
            Theme
                .Surface(Skins.Flat(fill, 60), Plain(Theme.Heading(text, 42), words).Fill(new Edges(36, 0)))
                .Size(300, 112),
            out button,
            name
        );

    /// <summary>
    /// Called with 1 to 5 in order, so the star for a count sits at index count - 1 in the list.
    /// Rate relies on that order.
    /// </summary>
    Node Star(int count)
    {
        var star = Theme
            .Tappable(Theme.Picture("review/star", 128, 128).Tinted(Unlit), out var button)
            .Named($"btnReviewStar{count}");
        stars.Add(star.Require<Image>());
        button.Clicked += () => Rate(count);
        return star;
    }

    void Rate(int count)
    {
        rating = count;
        btnSubmitReview.Interactable = true;
        // Every star is set again, so a lower second choice also puts stars out. A count of 3
        // lights indexes 0 to 2 and leaves 3 and 4 unlit.
        foreach (var (index, star) in stars.Index())
            (star.Sprite, star.Color) =
                index < count ? (Theme.Art("review/star-filled"), Accent) : (Theme.Art("review/star"), Unlit);
    }

    void TakeBackKey()
    {
        if (!Input.BackPressed)
            return;
        Input.TakeBack();
        Close(null);
    }

    void Close(int? given)
    {
        // The sheet goes first, because completing the task may run the waiting code at once,
        // inside this call. TrySetResult lets the first answer stand if Close is reached twice.
        Node.Destroy();
        answer.TrySetResult(given);
    }
}
