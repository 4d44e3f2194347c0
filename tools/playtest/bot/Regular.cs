namespace SteadyHand.Playtest;

/// <summary>A player who plays level after level, carefully, and wants nothing else.</summary>
sealed class Regular(Driver driver)
{
    const float LongestPause = 120;
    const float LookSeconds = 0.2f;

    // What leads on from each screen between two levels.
    static readonly string[] WaysOn = ["btnContinue", "btnClaim", "btnNext", "btnVipGuest"];
    static readonly string[] WaysIn = ["btnPlay"];

    readonly Interruptions interruptions = new(driver);

    public void PlayLevels(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GoOn([.. WaysOn, .. WaysIn], () => Driver.State == GameState.Playing, "a level to start");
            new Bot(driver, Manner.Careful).PlayLevel();
        }
        GoOn(
            WaysOn,
            () => Driver.State == GameState.Lobby && WaysIn.Any(way => Targets.Tappable(way) is not null),
            "the lobby"
        );
    }

    void GoOn(string[] ways, Func<bool> hasArrived, string what)
    {
        for (float end = Clock.UnscaledTime + LongestPause; Clock.UnscaledTime < end; )
        {
            driver.Wait(LookSeconds);
            if (interruptions.DismissOne())
                continue;
            if (hasArrived())
                return;
            _ = ways.Any(driver.TryTap);
        }
        throw new PlaytestFailure($"stalled while waiting for {what}");
    }
}
