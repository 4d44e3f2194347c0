namespace SteadyHand.Playtest;

/// <summary>Taps, drags, presses Escape and switches away at random, to find what no sensible player would.</summary>
sealed class Monkey(Driver driver)
{
    readonly Random random = driver.Random;

    public void Play(float seconds)
    {
        for (float end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end; )
        {
            DoSomething();
            // Mostly in a hurry, so that taps land in the middle of animations.
            driver.Wait(MathF.Pow(random.NextSingle(), 3));
            CheckPurse();
        }
    }

    static void CheckPurse()
    {
        foreach (var value in (USER_DATA_BASIC[])[USER_DATA_BASIC.COIN, USER_DATA_BASIC.DAILY_TICKET])
            if (UserProfileController.Instance?.GetBaseItem(value) < 0)
                throw new PlaytestFailure($"{value} is below zero");
    }

    // A press is what counts: a button only clicks if the press began on it.
    static bool WouldQuit(Vector2 point) =>
        InterfaceProbe.ClickTaker(point) is { } button
        && button.GetInParent<UICanvasPopup>() is { } popup
        && button == popup.btnOk.Node
        && Driver.State is null or GameState.Lobby;

    void DoSomething()
    {
        switch (random.Next(100))
        {
            case < 4:
                driver.Back();
                break;
            case < 6:
                driver.Focus(false);
                driver.Wait(random.NextSingle());
                driver.Focus(true);
                break;
            case < 55 when Targets.Controls().ToList() is [_, ..] controls:
                Touch(Targets.Center(controls[random.Next(controls.Count)]), strokes: 0);
                break;
            case < 70:
                Touch(Anywhere(), strokes: 0);
                break;
            default:
                Touch(Anywhere(), strokes: random.Next(1, 5));
                break;
        }
    }

    void Touch(Vector2 point, int strokes)
    {
        // The testers' panel would hand it cheats that no player has.
        if (WouldQuit(point) || PointerRouter.HitTest(point)?.Get<BtnOpenAdminTool>() is not null)
            return;
        driver.Press(point);
        for (int i = 0; i < strokes; i++)
            driver.Move(Anywhere(), random.NextSingle() * 0.6f);
        driver.Release();
    }

    Vector2 Anywhere() => Driver.InWindow(random.NextSingle(), random.NextSingle());
}
