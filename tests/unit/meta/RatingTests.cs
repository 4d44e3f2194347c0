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

        Taps($"btnStar{stars}", "btnRate");

        Assert.Equal((opensStore, !opensStore), (Sees("btnSubmitReview"), Sees("inputField")));
        Assert.False(UI_RateAndFeedback.IsAvailableForShowRate());
    }
}
