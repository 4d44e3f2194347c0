namespace SteadyHand.Services;

/// <param name="Preset">The file of content/remote-config that is served while the data folder holds none.</param>
/// <param name="LoopbackOnly">Web requests to any other machine fail without being sent.</param>
/// <param name="GraphicsName">The graphics device, as its driver names it.</param>
/// <param name="Language">The device's language, in place of the one in services.json.</param>
public sealed record ServiceOptions(
    string? Preset = null,
    bool LoopbackOnly = false,
    string GraphicsName = "",
    string? Language = null
);

/// <summary>The outside world: the game reaches every service through here. A test may put its own in.</summary>
public static partial class Outside
{
    public static ServiceSettings Settings { get; private set; } = null!;
    public static Device Device { get; set; } = null!;
    public static IRemoteConfigService RemoteConfig { get; set; } = null!;
    public static IHttp Http { get; set; } = null!;
    public static ILinks Links { get; set; } = null!;
    public static IHaptics Haptics { get; set; } = null!;
    public static IReview Review { get; set; } = null!;
    public static Localisation Localisation { get; set; } = null!;
    public static INotifications Notifications { get; set; } = null!;

    /// <summary>Creates the services. The stage has begun and the data folder is open.</summary>
    public static void Start(ServiceOptions options)
    {
        Settings = ServiceSettings.Read(Folders.Data("services.json"));
        Device = new Device { IsOnline = Settings.Flag("online", true), GraphicsName = options.GraphicsName };
        RemoteConfig = new LocalRemoteConfig(options.Preset, Settings.Choice("remoteFetch", FetchBehaviour.Ok));
        Http = new Http(options.LoopbackOnly);
        Links = new RecordedLinks();
        Haptics = new RecordedHaptics();
        Notifications = new LocalNotifications(Folders.Data("notifications.json"));
        Review = new LocalReview();
        Localisation = new Localisation(options.Language ?? Settings.Text("language", "en"));
        Localisation.Changed += Translation.LanguageChanged;
        Translation.Source = Localisation.Translate;
        StartAdServices();
    }
}
