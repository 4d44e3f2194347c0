namespace SteadyHand.Game.Core;

/// <summary>Shows the store's own review prompt. It is prepared ahead, so that it comes at once when asked for.</summary>
public sealed class RateManager : SingletonMonoBehavior<RateManager>
{
    ReviewInfo? reviewInfo;
    Routine? preparation;

    public void TriggerShowReview() => Run(ShowReview());

    protected override void OnStart() => Prepare();

    Routine Prepare()
    {
        preparation?.Stop();
        var request = Outside.Review.Request();
        return preparation = After(request, () => reviewInfo = request.Result);
    }

    IEnumerator<Wait> ShowReview()
    {
        if (reviewInfo is null)
            yield return Prepare();
        yield return Wait.Frame;

        var launch = Outside.Review.Launch(reviewInfo);
        yield return launch;
        reviewInfo = null;
        if (launch.Result != ReviewError.None)
            Log.Error(launch.Result.ToString());
    }
}
