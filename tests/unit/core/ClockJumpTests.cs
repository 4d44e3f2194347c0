using static SteadyHand.Game.Core.USER_DATA_BASIC;

namespace SteadyHand.Tests;

/// <summary>Every time the game stores and later compares with the clock, through the clock jumps a device makes.</summary>
public sealed class ClockJumpTests : CoreTest
{
    /// <summary>
    /// Each start after the first is a date, with "+" where a new day must give back the day's tickets and free
    /// spins, and "-" where it must not. The player uses up each day that gives them.
    /// </summary>
    [Theory]
    [InlineData(4, "2027-03-10 09:00", "2099-03-10 09:00 +", "2027-03-10 10:00 -", "2027-03-11 08:00 +")]
    [InlineData(4, "2027-03-10 09:00", "2099-01-01 09:00 +", "2027-03-17 10:00 -", "2027-03-18 08:00 +")]
    [InlineData(4, "2027-03-10 09:00", "2027-03-09 09:00 -", "2027-03-10 10:00 -", "2027-03-11 08:00 +")]
    [InlineData(3, "2027-03-10 09:00", "2027-03-08 09:00 -", "2027-03-09 09:00 +")]
    [InlineData(2, "2027-01-10 09:00", "2028-01-10 09:00 +")]
    [InlineData(2, "2027-03-10 09:00", "2027-03-10 23:00 -", "2027-03-11 00:30 +")]
    public void AClockThatWasWrongHoldsNothingBackAndASetBackOneGivesNothing(int daysPlayed, params string[] starts)
    {
        foreach (string start in starts)
        {
            bool? isNewDay = start[^1] switch
            {
                '+' => true,
                '-' => false,
                _ => null,
            };
            Now = DateTime.Parse(start.TrimEnd('+', '-', ' '));
            var reminders = StartAndLeave();

            Assert.All(reminders, reminder => Assert.InRange(reminder.DeliveryTime, Now, Now.AddDays(16)));
            if (isNewDay is { } expected)
                Assert.Equal(
                    (start, expected, expected, expected),
                    (
                        start,
                        Player.GetBaseItem(DAILY_TICKET) == 2,
                        UI_DailyReward.IsAllowNotifyDailyReward(),
                        UILuckySpin.IsAvailableFreeSpin()
                    )
                );
            if (isNewDay != false)
                UseUpTheDay();
        }
        Assert.Equal(daysPlayed, Player.GetBaseItem(DAY_PLAY));
    }

    /// <summary>Starts the game, and leaves it as the reminders are scheduled; gives those that wait.</summary>
    IReadOnlyList<Notification> StartAndLeave()
    {
        var notifications = Launch().Notifications;
        notifications.Node.SetActive(true);
        notifications.Init();
        Stage.SetFocus(false);
        return ((LocalNotifications)Outside.Notifications).Pending;
    }

    static void UseUpTheDay()
    {
        Player.UpdateBaseItem(DAILY_TICKET, -Player.GetBaseItem(DAILY_TICKET));
        Store.SetInt("DailyReward_KEY_SAVE_COUNTER_CLICKED_AT_TICKET", UI_DailyReward.TicketsADay);
        for (int spin = 0; spin < 6; spin++)
            UILuckySpin.UsedSpin();
    }
}
