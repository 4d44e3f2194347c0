using static SteadyHand.Game.Ads.AdNetwork;
using Events = SteadyHand.Game.Ads.AdsEvents.Rewarded;

namespace SteadyHand.Game.Ads;

public sealed partial class AdsManager
{
    const int _maxTryLoadRewarded = 3;
    const float RewardedRetrySeconds = 5;
    const float LongestRewardedRetrySeconds = 300;

    // Doubles with each failed load, so that a network with nothing to give is not asked every few seconds.
    float rewardedRetrySeconds = RewardedRetrySeconds;

    /// <summary>Set from the showing of an ad until its request has been answered.</summary>
    Action<bool, string, AdInfo>? _onRewardCompleted;
    Routine? _loadRewardedCoroutine;
    string _rewardLocation = "";
    AdInfo _rewardedAdInfo = new();

    public bool IsRewardedAdShowing { get; private set; }

    public bool IsRewardedAvailable() => adn?.IsRewardedVideoAvailable() == true;

    /// <summary>
    /// <paramref name="OnCompleted"/> runs at most once: with true when the reward is earned, with false when the ad
    /// fails to show, and not at all when the player leaves early or <see cref="IsRewardedAvailable"/> was false.
    /// </summary>
    public void ShowRewardAds(Action<bool, string, AdInfo>? OnCompleted, string location = "", string reward = "")
    {
        Events.OnRequestShowRewardAdEvent(location, _rewardedAdInfo);
        if (!IsRewardedAvailable())
        {
            Events.OnRewardedAdShowNotReadyEvent(location, _rewardedAdInfo);
            return;
        }
        _onRewardCompleted = OnCompleted ?? delegate { };
        _rewardLocation = location;
        IsRewardedAdShowing = true;
        Events.OnRewardedAdShowReadyEvent(location, _rewardedAdInfo);
        adn!.ShowRewardedVideo();
    }

    bool IsLoadingOrLoadedRewarded => _loadRewardedCoroutine is { IsRunning: true } || IsRewardedAvailable();

    public void LoadRewarded(float delay = 0)
    {
        if (!IsLoadingOrLoadedRewarded)
            _loadRewardedCoroutine = Run(_LoadRewarded(delay));
    }

    void RetryLoadRewarded()
    {
        if (!IsLoadingOrLoadedRewarded)
            LoadRewarded(NextRewardedRetry());
    }

    float NextRewardedRetry()
    {
        float delay = rewardedRetrySeconds;
        rewardedRetrySeconds = Math.Min(delay * 2, LongestRewardedRetrySeconds);
        return delay;
    }

    public void CancelLoadRewarded() => _loadRewardedCoroutine?.Stop();

    // What the adapter reports

    public void RewardedVideoAdLoadSucceedEvent(AdInfo info) => Events.OnRewardedAdLoadSucceedEvent(info);

    public void RewardedVideoAdLoadFailedEvent(AdError error)
    {
        Events.OnRewardedAdLoadFailedEvent(error);
        CancelLoadRewarded();
    }

    public void RewardedVideoAvailabilityChangedEvent(bool available, AdInfo info)
    {
        _rewardedAdInfo = info;
        CancelLoadRewarded();
        if (available)
        {
            rewardedRetrySeconds = RewardedRetrySeconds;
            Events.OnRewardedAvailableEvent(info);
        }
        else
        {
            Events.OnRewardedNotAvailableEvent(info);
            RetryLoadRewarded();
        }
    }

    public void RewardedVideoAdOpenedEvent(AdInfo info) => Events.OnShowRewardAdEvent(_rewardLocation, info);

    public void RewardedVideoClickedEvent(AdInfo info) => Events.OnRewardedVideoAdClickedEvent(_rewardLocation, info);

    public void RewardedVideoAdRewardedEvent(AdInfo info)
    {
        if (CompleteAdRewarded(info))
            Events.OnRewardedVideoAdReceivedEvent(_rewardLocation, info);
    }

    /// <summary>Pays the open request; false if there is none.</summary>
    public bool CompleteAdRewarded(AdInfo info) => AnswerRewardRequest(true, info);

    public void RewardedVideoAdSkippedEvent() => AnswerRewardRequest(false, _rewardedAdInfo);

    public void RewardedVideoAdShowFailedEvent(AdInfo info, AdError error)
    {
        IsRewardedAdShowing = false;
        LoadRewarded(RewardedRetrySeconds);
        AnswerRewardRequest(false, info);
        Events.OnRewardedVideoAdShowFailedEvent(_rewardLocation, info, error);
    }

    public void RewardedVideoAdClosedEvent(AdInfo info)
    {
        IsRewardedAdShowing = false;
        SetNextAdsTime(AdDelayOption.BetweenRVAndFS);
        Events.OnRewardedVideoAdClosedEvent(_rewardLocation, info);
        LoadRewarded();
    }

    bool AnswerRewardRequest(bool isEarned, AdInfo info)
    {
        var answer = _onRewardCompleted;
        _onRewardCompleted = null;
        answer?.Invoke(isEarned, _rewardLocation, info);
        // Whatever the ad has bought is safe from this frame on.
        Store.Flush();
        return answer is not null;
    }

    /// <summary>Keeps asking until there is an ad, because nothing else would bring the rewards back.</summary>
    IEnumerator<Wait> _LoadRewarded(float delay)
    {
        for (; ; delay = NextRewardedRetry())
        {
            yield return Wait.Seconds(delay);
            adn?.LoadRewardedVideo();
            for (int check = 1; check <= _maxTryLoadRewarded; check++)
            {
                yield return Wait.Seconds(LoadCheckSeconds);
                if (IsRewardedAvailable())
                    yield break;
                if (!IsConnectedToInternet())
                    Events.OnRewardedAdLoadFailedEvent(AdError.Disconnected);
                else if (check == _maxTryLoadRewarded)
                    Events.OnRewardedAdLoadFailedEvent(AdError.TooSlow);
            }
        }
    }
}
