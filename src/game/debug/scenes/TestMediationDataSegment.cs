/*
 * Waits for the remote configuration to end its load, then hands its segment to the ads manager.
 * What the ads side reports back is logged, and its key becomes the name of an analytics event.
 */
namespace SteadyHand.Game.Debugging;

/// <summary>Follows the remote user segment to the mediation, and on to analytics.</summary>
public sealed class TestMediationDataSegment : Component
{
    protected override void OnStart()
    {
        RemoteConfig.Instance.OnEndLoad += HandOverSegment;
        AdsEvents.OnSetCustomSegmentData += Report;
    }

    protected override void OnDestroy()
    {
        RemoteConfig.Instance?.OnEndLoad -= HandOverSegment;
        AdsEvents.OnSetCustomSegmentData -= Report;
    }

    static void HandOverSegment() =>
        AdsManager.Instance.SetCustomSegmentData([RemoteConfig.Instance.MediationDataSegment]);

    static void Report(string key, string value)
    {
        LogUtils.LogWarning(nameof(TestMediationDataSegment), $"Key: {key} - Value: {value}");
        // The key serves as the event's name, so an empty one is only logged.
        if (key != "")
            AnalyticHelper.LogEvent(key);
    }
}
