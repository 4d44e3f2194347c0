namespace SteadyHand.Game.Analytics;

/// <summary>Reports the first three returns to the game. A run counts once the player presses something in the lobby.</summary>
public static class TrackingSessionPlay
{
    const string KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME =
        "TrackingSessionPlay_KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME";

    static readonly string[] returnEvents =
    [
        TrackingConstants.user_session_first_back,
        TrackingConstants.user_session_second_back,
        TrackingConstants.user_session_third_back,
    ];

    static bool isTracked;

    public static void TrackingSessionComeback()
    {
        if (isTracked)
            return;
        isTracked = true;
        int earlierRuns = TrackingConstants.CountUp(KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME) - 1;
        if (returnEvents.ElementAtOrDefault(earlierRuns - 1) is { } eventName)
            TrackingConstants.LogSessionComeback(eventName);
    }
}
