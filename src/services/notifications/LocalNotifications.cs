/*
 * Keeps scheduled notifications in a list and saves the whole list as JSON after each change.
 * Initialize has to come first, since Schedule ignores a notification whose Group matches no known
 * channel. It loads the file and then runs EnterForeground, which picks the Opening and prunes the
 * list.
 */
using System.Text.Json;

namespace SteadyHand.Services;

/// <summary>Keeps the schedule in a file. The last one that fell due while the player was away counts as opened.</summary>
public sealed class LocalNotifications(string path) : INotifications
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    readonly HashSet<string> permissions = [];
    IReadOnlyList<NotificationChannel> channels = [];
    List<Notification> pending = [];

    public IReadOnlyList<Notification> Pending => pending;
    public Notification? Opening { get; private set; }

    public bool HasPermission(string permission) => permissions.Contains(permission);

    public void RequestPermission(string permission) => MainThread.Post(() => permissions.Add(permission));

    public void Initialize(params IReadOnlyList<NotificationChannel> channels)
    {
        this.channels = channels;
        // If the file cannot be read, the list stays as it was, which is empty on a first call.
        Attempt(() => pending = JsonFile.IsThere(path) ? Read() : []);
        EnterForeground();
    }

    public void Schedule(Notification notification)
    {
        if (!channels.Any(channel => channel.Id == notification.Group))
            return;
        // Pending ids 3 and 7 give 8; an empty list gives 1, because its Max is null. A given id
        // replaces the entry that holds it.
        int id = notification.Id ?? (pending.Max(other => other.Id) ?? 0) + 1;
        pending.RemoveAll(other => other.Id == id);
        pending.Add(notification with { Id = id });
        Save();
    }

    public void Dismiss(int id)
    {
        if (Opening?.Id == id)
            Opening = null;
    }

    public void EnterForeground()
    {
        var now = Clock.Now;
        // This must precede the pruning. At 12:00, with entries for 9:00, 11:00 and 15:00, the
        // 11:00 one opens; the first two go, and the last stays only if it has Reschedule.
        Opening = pending.Where(entry => entry.DeliveryTime <= now).MaxBy(entry => entry.DeliveryTime);
        if (pending.RemoveAll(entry => entry.DeliveryTime <= now || !entry.Reschedule) > 0)
            Save();
    }

    List<Notification> Read() =>
        [.. JsonSerializer.Deserialize<Notification?[]>(File.ReadAllText(path), Format)?.OfType<Notification>() ?? []];

    /// <summary>Whole or not at all; and a pipe or a link in its place is replaced, not written through.</summary>
    void Save() =>
        Attempt(() =>
        {
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(pending, Format));
            File.Move(path + ".new", path, overwrite: true);
        });

    void Attempt(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be used: {error.Message}");
        }
    }
}
