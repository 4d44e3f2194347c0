namespace SteadyHand.Game.Core;

/// <summary>The core services' objects of the boot scene, still loose. All of them outlive that scene.</summary>
/// <param name="FromTheStart">Switched on; it loads the remote configuration.</param>
/// <param name="InBootOrder">Switched off, to be switched on one per frame once that has loaded.</param>
/// <param name="Notifications">Its node is switched off unless the boot finds notifications enabled.</param>
public sealed record CoreObjects(
    Node FromTheStart,
    IReadOnlyList<Node> InBootOrder,
    NotificationController Notifications
)
{
    static readonly NotificationContentData[] OfflineReminders =
    [
        new("A guest is waiting at your door. Time to ink!"),
        new("Your lucky spin is ready. Feeling lucky?"),
        new("The salon misses your steady hand."),
    ];

    static readonly NotificationContentData[] DailyReminders =
    [
        new("Today's tickets are here. Come and open them!"),
        new("New day, new designs. Open the salon!"),
    ];

    /// <summary>Everything that goes into the scene.</summary>
    public IEnumerable<Node> Nodes => [FromTheStart, .. InBootOrder, Notifications.Node];

    public static CoreObjects Build()
    {
        DefaultDataManager.Prewarm().Forget();
        Workers.Run(() => GuestTemplate.All).Forget();
        var languages = new OnlineCSVReaderManager(
            Outside.Settings.Text("translationSheets", ""),
            [.. Outside.Localisation.Sheets.Select(sheet => sheet.Sheet)]
        );
        var notifications = new NotificationController(OfflineReminders, DailyReminders);
        Dormant(notifications);

        return new CoreObjects(
            Lasting(new RemoteConfig())
                .With(new FirebaseSDK())
                .With(new FirebaseInitializer(Outside.Settings.Flag("remoteSync", true)))
                .With(new EventManager())
                .With(new AudioAssistant(SoundBank.Load())),
            // The record reads the tables, and the day clock changes the record.
            [
                Dormant(new DefaultDataManager()),
                Dormant(new UserProfileController()),
                Dormant(new ResourceManager()),
                Dormant(new TimeManager()),
                Dormant(languages).With(new CheckConnection()).With(new RateManager()),
            ],
            notifications
        );
    }

    static Node Lasting(Component component) =>
        new Node(component.GetType().Name).With(new DontDestroyObject()).With(component);

    static Node Dormant(Component component) => Lasting(component).SetActive(false);
}
