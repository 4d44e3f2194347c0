/*
 * Draws three buttons that send analytics through AnalyticHelper: a fixed event name, a chosen
 * one, or the device's details. While enabled, it also answers each OnLogEvent with a line in the
 * log.
 */
namespace SteadyHand.Game.Debugging;

/// <summary>Sends an analytics event of each shape.</summary>
public sealed class TestFirebase : Component
{
    public static void LogMessage(string message) => AnalyticHelper.LogEvent("Log", [("message", message)]);

    public static void FireEvent(string eventName, string message) =>
        AnalyticHelper.LogEvent(eventName, [("msg", message)]);

    public static void LogDeviceInfo() => AnalyticHelper.FireDeviceDetail();

    /// <summary>
    /// Must be paired with OnDisable: the event is static, so a handler left on it would go on
    /// logging after the scene.
    /// </summary>
    protected override void OnEnable() => AnalyticHelper.OnLogEvent += Confirm;

    protected override void OnDisable() => AnalyticHelper.OnLogEvent -= Confirm;

    protected override void OnUpdate()
    {
        if (Button(0, "Log Message"))
            LogMessage("hello");
        if (Button(1, "Fire Event"))
            FireEvent("test_event", "hello");
        if (Button(2, "Log Device Info"))
            LogDeviceInfo();
    }

    static void Confirm() => LogUtils.Log(nameof(TestFirebase), "An event went to analytics.jsonl.");

    static bool Button(int row, string text) =>
        Immediate.Button(new Rect(0.2f, 0.25f + 0.1f * row, 0.6f, 0.08f), text, Palette.Plum);
}
