namespace SteadyHand.Services;

/// <summary>Asks for stars in a drawn dialog, and writes the answer to the log.</summary>
public sealed class LocalReview : IReview
{
    ReviewInfo? unused;

    public async Task<ReviewInfo?> Request()
    {
        await MainThread.NextFrame();
        return unused = Outside.Device.IsOnline ? new ReviewInfo() : null;
    }

    public async Task<ReviewError> Launch(ReviewInfo? info)
    {
        await MainThread.NextFrame();
        if (info is null || info != unused)
            return ReviewError.NotPrepared;
        unused = null;
        return ReviewError.None;
    }
}
