/*
 * Request hands out a ReviewInfo when the device is online, and Launch accepts only the latest
 * one, compared by reference.
 */
namespace SteadyHand.Services;

/// <summary>Asks for stars in a drawn dialog, and writes the answer down.</summary>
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
        // Spent before the prompt opens, so a second Launch with the same info gets NotPrepared,
        // even while the first still waits.
        unused = null;
        if (await ReviewPrompt.Ask() is { } stars)
            Outside.Reports.Add("review", "answer", "rating", [new ReportValue("stars", (long)stars)]);
        return ReviewError.None;
    }
}
