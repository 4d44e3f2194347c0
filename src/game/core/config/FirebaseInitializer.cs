namespace SteadyHand.Game.Core;

/// <summary>Loads the remote configuration once the analytics service is up, or ends the loading if it never will be.</summary>
public sealed class FirebaseInitializer(bool _enableRemoteSync = true) : Component
{
    const string LogTag = "FirebaseInitializer";

    protected override void OnStart()
    {
        FirebaseSDK.Instance.OnFirebaseReady += OnFirebaseReady;
        FirebaseSDK.Instance.OnInitializeFailed += OnInitializeFailed;

        // A frame later everybody else who listens has started too.
        After(Wait.Frame, Initialize);
    }

    static void Initialize()
    {
        if (!FirebaseSDK.Instance.Initialized)
            FirebaseSDK.Instance.Initialize();
    }

    // The cache is the player's last known configuration, and is no less so when analytics cannot start.
    static void OnInitializeFailed()
    {
        if (!RemoteConfig.Instance.Initialized)
            RemoteConfig.Instance.Initialize();
        RemoteConfig.Instance.EndLoad();
    }

    void OnFirebaseReady()
    {
        LogUtils.LogWarning(LogTag, $"Enable Remote Sync:{_enableRemoteSync}");
        RemoteConfig.SetEnableRemoteSync(_enableRemoteSync);
        if (RemoteConfig.Instance is { _autoInitialization: false, Initialized: false })
            RemoteConfig.Instance.Initialize();
        RemoteConfig.Instance.LoadRemoteConfig();
    }
}
