namespace SteadyHand.Game.Gameplay;

/// <summary>The one-time events that follow a new player through the steps of their first levels.</summary>
static class Funnel
{
    /// <summary>The saved level, counted from 1.</summary>
    public static int LevelNumber => UserProfileController.Instance.GetBaseItem(USER_DATA_BASIC.CURRENT_LEVEL) + 1;

    /// <summary>In the name, {0} is the level's number and {1} the colour's.</summary>
    public static void InFirstLevels(int count, string eventName, int colorNumber = 0)
    {
        if (LevelNumber <= count)
            TrackingConstants.LogOneTimeEvent(string.Format(eventName, LevelNumber, colorNumber));
    }
}
