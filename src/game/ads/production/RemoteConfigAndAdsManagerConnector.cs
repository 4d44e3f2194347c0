namespace SteadyHand.Game.Ads;

/// <summary>Gives the mediation the remotely chosen user segment, and marks the player with an event of that name.</summary>
public sealed class RemoteConfigAndAdsManagerConnector : Component
{
    protected override void OnStart()
    {
        AdsEvents.OnSetCustomSegmentData += AdsManager_OnSetCustomSegmentData;
        RemoteConfig.Instance.OnEndLoad += RemoteConfig_OnEndLoad;
    }

    protected override void OnDestroy() => AdsEvents.OnSetCustomSegmentData -= AdsManager_OnSetCustomSegmentData;

    static void RemoteConfig_OnEndLoad() =>
        AdsManager.Instance.SetCustomSegmentData([RemoteConfig.Instance.MediationDataSegment]);

    void AdsManager_OnSetCustomSegmentData(string key, string value)
    {
        // Most players are in no segment, and an event needs a name.
        if (key != "")
            AnalyticHelper.LogEvent(key);
    }
}
