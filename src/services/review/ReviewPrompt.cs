using static SteadyHand.Engine.Layout;

namespace SteadyHand.Services;

/// <summary>The store's review dialog. It lies over everything of the game's, as the real one would.</summary>
sealed class ReviewPrompt : Component
{
    const int SortingOrder = 9000;
    const int MostStars = 5;

    readonly TaskCompletionSource<int?> answer = new();
    readonly List<Image> stars = [];
    Button btnSubmitReview = null!;
    Button btnNotNow = null!;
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

    protected override void OnDisable() => Stage.InputArrived -= TakeBackKey;

    Node Build() =>
        Theme.Dialog(
            "REVIEW",
            Tone.Ad,
            Theme.Icon("heart", 200).Pulsing(),
            Theme.Heading("", 68).Verbatim("Steady Hand"),
            Theme.Body("Tap a star to rate it in the store."),
            Row([.. Enumerable.Range(1, MostStars).Select(Star)]).Gap(12),
            Theme.Button("SUBMIT", Tone.Go, out btnSubmitReview),
            Theme.Button("NOT NOW", Tone.Calm, out btnNotNow)
        );

    Node Star(int count)
    {
        var star = Theme.Tappable(Theme.Icon("star-empty", 130), out var button).Named($"btnReviewStar{count}");
        stars.Add(star.Require<Image>());
        button.Clicked += () => Rate(count);
        return star;
    }

    void Rate(int count)
    {
        rating = count;
        btnSubmitReview.Interactable = true;
        foreach (var (index, star) in stars.Index())
            star.Sprite = Theme.Art(index < count ? "star" : "star-empty");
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
        Node.Destroy();
        answer.TrySetResult(given);
    }
}
