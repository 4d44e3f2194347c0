namespace SteadyHand.Services;

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(string Title, string Body, DateTime DeliveryTime)
{
    /// <summary>The service picks one if none is given.</summary>
    public int? Id { get; init; }

    public string Data { get; init; } = "";

    /// <summary>The id of its channel.</summary>
    public string Group { get; init; } = "";

    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>It stays scheduled when the player comes back before it is due.</summary>
    public bool Reschedule { get; init; }
}

public interface INotifications
{
    /// <summary>The notification that brought the player back, if one did.</summary>
    Notification? Opening { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void Initialize(params IReadOnlyList<NotificationChannel> channels);

    /// <summary>Does nothing before <see cref="Initialize"/>.</summary>
    void Schedule(Notification notification);

    void Dismiss(int id);

    /// <summary>The player is back, so what was to call them back is dropped.</summary>
    void EnterForeground();
}
