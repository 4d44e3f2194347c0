namespace SteadyHand.Playtest;

/// <summary>
/// Taps, drags, presses Escape, resizes and switches away at random, to find what no sensible player would. Now and
/// then it plays a few steps properly, or it would never see the end of a level.
/// </summary>
sealed class Monkey(Driver driver)
{
    const float LongestStep = 6;

    readonly Random random = driver.Random;
    readonly SortedSet<string> seen = new(StringComparer.Ordinal);

    public void Play(float seconds)
    {
        for (float end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end; )
        {
            DoSomething();
            // Mostly in a hurry, so that taps land in the middle of animations.
            driver.Wait(MathF.Pow(random.NextSingle(), 3));
            CheckPurse();
            LookAround();
        }
        Console.WriteLine($"monkey saw: {string.Join(' ', seen)}");
    }

    static void CheckPurse()
    {
        foreach (
            var value in (USER_DATA_BASIC[])
                [
                    USER_DATA_BASIC.COIN,
                    USER_DATA_BASIC.DAILY_TICKET,
                    USER_DATA_BASIC.UNDO_AMOUNT,
                    USER_DATA_BASIC.DECOR_INTERIOR,
                ]
        )
            if (UserProfileController.Instance?.GetBaseItem(value) < 0)
                throw new PlaytestFailure($"{value} is below zero");
    }

    // A press is what counts: a button only clicks if the press began on it.
    static bool WouldQuit(Vector2 point) =>
        InterfaceProbe.ClickTaker(point) is { } button
        && button.GetInParent<UICanvasPopup>() is { } popup
        && button == popup.btnOk.Node
        && Driver.State is null or GameState.Lobby;

    // The testers' panel would hand it cheats that no player has.
    static bool IsOffLimits(Vector2 point) =>
        WouldQuit(point) || PointerRouter.HitTest(point)?.Get<BtnOpenAdminTool>() is not null;

    void LookAround()
    {
        if (Driver.State is null)
            return;
        seen.UnionWith(UICanvasController.Instance.OpenLayers.Select(screen => $"{screen.layerKey}"));
        if (LevelManager.Instance.currentBaseLevel?.currentStep is { } step)
            seen.Add(step.GetType().Name);
        if (Driver.State == GameState.Playing && GameManager.Instance.IsVipLevel)
            seen.Add("VipLevel");
    }

    // csharpier-ignore
    void DoSomething()
    {
        switch (random.Next(100))
        {
            case < 8: Disturb(); break;
            // Some faults only show when a frame is drawn.
            case < 9: driver.Window.Draw(); break;
            case < 16 when Driver.State == GameState.Playing: PlayToABorder(); break;
            case < 45: TapAControl(times: 1); break;
            case < 58: TapAControl(times: random.Next(2, 5)); break;
            case < 72: Touch(Anywhere(), strokes: 0); break;
            default: Touch(Anywhere(), strokes: random.Next(1, 5)); break;
        }
    }

    void Disturb()
    {
        switch (random.Next(8))
        {
            case < 5:
                driver.Back();
                break;
            case < 7:
                driver.Focus(false);
                driver.Wait(random.NextSingle());
                driver.Focus(true);
                break;
            default:
                driver.Resize(random.Next(180, 900), random.Next(320, 1000));
                break;
        }
    }

    void PlayToABorder()
    {
        var bot = new Bot(
            driver,
            random.Next(8) switch
            {
                0 => Manner.Rough,
                < 3 => Manner.Sloppy,
                _ => Manner.Careful,
            }
        );
        for (int steps = random.Next(1, 9); steps > 0; steps--)
        {
            bot.PlayStep(LongestStep);
            LookAround();
        }
        TapAControl(times: 1);
    }

    void TapAControl(int times)
    {
        if (Targets.Controls().ToList() is not [_, ..] controls)
            return;
        var point = Targets.Center(controls[random.Next(controls.Count)]);
        for (int i = 0; i < times; i++)
            Touch(point, strokes: 0);
    }

    void Touch(Vector2 point, int strokes)
    {
        if (IsOffLimits(point))
            return;
        driver.Press(point);
        for (int i = 0; i < strokes; i++)
            driver.Move(Anywhere(), random.NextSingle() * 0.6f);
        if (random.Next(25) == 0)
            Disturb();
        driver.Release();
    }

    Vector2 Anywhere() => Driver.InWindow(random.NextSingle(), random.NextSingle());
}
