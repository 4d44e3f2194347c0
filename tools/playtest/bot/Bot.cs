namespace SteadyHand.Playtest;

enum Manner
{
    /// <summary>Earns three stars.</summary>
    Careful,

    /// <summary>Overshoots lines and picks wrong colours, spots and jewels.</summary>
    Sloppy,

    /// <summary>Never lifts the needle, and declines the revive.</summary>
    Rough,
}

/// <summary>Plays the running level to its end, with the pointer alone.</summary>
sealed partial class Bot(Driver driver, Manner manner)
{
    const float LongestLevel = 900;

    readonly Interruptions interruptions = new(driver);

    static bool IsPlaying => Driver.State == GameState.Playing;

    /// <param name="until">A target at whose appearance it stops, leaving the level running.</param>
    public void PlayLevel(string? until = null)
    {
        if (!IsPlaying)
            throw new PlaytestFailure("no level is running");
        for (float end = Clock.UnscaledTime + LongestLevel; IsPlaying; driver.Step())
        {
            if (Clock.UnscaledTime > end)
                throw new PlaytestFailure($"level {GameManager.nextIdLevelToPlay} does not end");
            if (until is not null && Targets.IsVisible(until))
                return;
            Work();
        }
        if (until is not null)
            throw new PlaytestFailure($"the level ended without showing {until}");
    }

    /// <summary>Stops as soon as the step changes, while the next one is still on its way in.</summary>
    public void PlayStep(float mostSeconds)
    {
        var step = Step;
        for (float end = Clock.UnscaledTime + mostSeconds; IsPlaying && Step == step && Clock.UnscaledTime < end; )
        {
            Work();
            driver.Step();
        }
    }

    void Work()
    {
        if (interruptions.DismissOne())
            return;
        if (GameManager.Instance.currentLevelMode == LevelMode.Piercing)
            WorkOnPiercing();
        else
            WorkOnTattoo();
    }
}
