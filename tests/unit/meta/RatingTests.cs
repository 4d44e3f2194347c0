/*
 * Opens the rating screen and taps its stars: five lead on to the store review and four to a
 * feedback field, while before a tap no star is lit.
 */
namespace SteadyHand.Tests;

public sealed class RatingTests : LobbyScreenTest
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void OnlyFiveStarsLeadToTheStore(int stars, bool opensStore)
    {
        Boot();
        Open(UICanvasKey.RATE_N_FEEDBACK);
        Assert.False(Sees("btnRate"));

        // The rate button is hidden until a star is chosen, so the star comes first.
        Taps($"btnStar{stars}", "btnRate");

        Assert.Equal((opensStore, !opensStore), (Sees("btnSubmitReview"), Sees("inputField")));
        // Either answer ends the asking: the screen is no longer due.
        Assert.False(UI_RateAndFeedback.IsAvailableForShowRate());
    }

    [Fact]
    public void NoStarIsLitUntilThePlayerTapsOne()
    {
        Boot();
        Open(UICanvasKey.RATE_N_FEEDBACK);
        var rating = UICanvasController.Instance.GetLayer<UI_RateAndFeedback>()!;

        // The call for a tap runs its whole wave and more.
        for (int frame = 0; frame < 200; frame++, Frames())
            Assert.DoesNotContain(rating.allStars, star => star.IsActive);

        Taps("btnStar3");
        Assert.Equal(3, rating.allStars.Count(star => star.IsActive));
    }
}
