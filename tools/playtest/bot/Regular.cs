namespace SteadyHand.Playtest;

/// <summary>A player who plays level after level, carefully, and wants nothing else.</summary>
sealed class Regular(Driver driver)
{
    const float LongestPause = 120;
    const float LookSeconds = 0.2f;

    // What leads on from each screen between two levels. A tool is claimed only when it is free.
    static readonly string[] WaysOn = ["btnContinue", "objFreeClaim", "btnNext", "btnNormalGuest"];
    static readonly string[] WaysIn = ["btnPlay"];

    readonly Interruptions interruptions = new(driver);

    // In gacha mode every other guest is asked for as a VIP: just once, since there may be no ad to pay with.
    bool wantsVip = true;

    public void PlayLevels(int count)
    {
        for (int i = 0; i < count; i++)
        {
            GoOn([.. WaysOn, .. WaysIn], () => Driver.State == GameState.Playing, "a level to start");
            new Bot(driver, Manner.Careful).PlayLevel();
            wantsVip = i % 2 == 1;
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
            if (wantsVip && driver.TryTap("btnVipGuest"))
                wantsVip = false;
            else
                _ = ways.Any(driver.TryTap);
        }
        throw new PlaytestFailure($"stalled while waiting for {what}");
    }
}
