/*
 * Schedules reminders through the platform's notification service. Init comes first: it fetches
 * the service and registers both channels, and until then nothing is scheduled. Losing focus, or
 * quitting while focused, schedules the offline series; the daily series waits for a call to
 * PushNotificationDaily. Both pass through Remind, which translates, and SendNotification, which
 * notes the delivery day so that the daily series can choose its hour.
 */
namespace SteadyHand.Game.Core;

public sealed record NotificationContentData(string content);

/// <summary>Each time the player leaves, schedules reminders to come back.</summary>
public sealed class NotificationController(
    IReadOnlyList<NotificationContentData> _contentDatasOffline,
    IReadOnlyList<NotificationContentData> _contentDatasDaily
) : Component
{
    public const string ChannelOfflineId = "offline_channel0";
    public const string dailyChannelId = "dailyChannelId1";

    const string Permission = "android.permission.POST_NOTIFICATIONS";
    const string Payload = """{"title": "Notification 1", "data": "200"}""";
    const int DailyReminders = 6;
    const int MorningHour = 9;
    const int NoonHour = 12;
    const int EveningHour = 21;
    static readonly int[] OfflineDays = [1, 3, 6, 9, 12, 15];

    /// <summary>
    /// Holds the delivery days of everything scheduled, whatever the hour, so an offline series
    /// affects the daily hours only if it was scheduled first.
    /// </summary>
    readonly List<int> listDayOfYearShowed12pm = [];
    INotifications? _manager;

    public void Init()
    {
        _manager = Outside.Notifications;
        ResetAndInitManager();
    }

    public void ResetAndInitManager()
    {
        // Comparing with false also skips the request when there is no service and the call yields
        // null.
        if (_manager?.HasPermission(Permission) == false)
            _manager.RequestPermission(Permission);
        _manager?.Initialize(
            new NotificationChannel(ChannelOfflineId, "Offline Channel", "Offline notifications"),
            new NotificationChannel(dailyChannelId, "Daily Channel", "Daily notifications")
        );
        DismissOpening();
    }

    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        int? customId = null,
        bool reschedule = false,
        string channelId = "",
        string smallIcon = "",
        string largeIcon = ""
    )
    {
        // Leaves before the day is noted, so a reminder that was not scheduled cannot shift a
        // daily one.
        if (_manager is null)
            return;
        listDayOfYearShowed12pm.Add(deliveryTime.DayOfYear);
        _manager.Schedule(
            new Notification(title, body, deliveryTime)
            {
                Id = customId,
                Data = Payload,
                Group = channelId is "" ? ChannelOfflineId : channelId,
                SmallIcon = smallIcon,
                LargeIcon = largeIcon,
                Reschedule = reschedule,
            }
        );
    }

    public void PushNorificationOffline()
    {
        // The texts repeat in turn: with three of them, days 1, 3, 6, 9, 12 and 15 get texts 0, 1,
        // 2, 0, 1, 2. The list must not be empty, or the remainder divides by zero.
        foreach (var (turn, days) in OfflineDays.Index())
            Remind(
                _contentDatasOffline[turn % _contentDatasOffline.Count],
                Clock.Now.Date.AddDays(days).AddHours(MorningHour),
                ChannelOfflineId
            );
    }

    public void PushNotificationDaily()
    {
        for (int days = 1; days <= DailyReminders; days++)
        {
            var day = Clock.Now.Date.AddDays(days);
            // With just today's offline series noted, days 1, 3 and 6 are taken and go to 21:00,
            // while days 2, 4 and 5 get 12:00.
            int hour = listDayOfYearShowed12pm.Contains(day.DayOfYear) ? EveningHour : NoonHour;
            Remind(Chance.Pick(_contentDatasDaily), day.AddHours(hour), dailyChannelId);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            _manager?.EnterForeground();
            DismissOpening();
        }
        else
            PushNorificationOffline();
    }

    // Closing a window is how a desktop player leaves, and it takes no focus away first.
    protected override void OnQuit()
    {
        // Without focus, OnFocus has already scheduled the series, and a second call would double
        // it.
        if (Stage.HasFocus)
            PushNorificationOffline();
    }

    void Remind(NotificationContentData text, DateTime time, string channelId) =>
        SendNotification(
            Translated("Hey!"),
            Translated(text.content),
            time,
            channelId: channelId,
            smallIcon: "icon_small",
            largeIcon: "icon_large"
        );

    /// <summary>
    /// The English text is both the lookup key and the fallback.
    /// </summary>
    static string Translated(string english) => Outside.Localisation.Find(english) ?? english;

    void DismissOpening()
    {
        if (_manager?.Opening?.Id is { } id)
            _manager.Dismiss(id);
    }
}
