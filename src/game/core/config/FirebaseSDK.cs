/*
 * Starts the analytics service by checking its dependencies in the background, and reports the
 * outcome through Status, Initialized and the events. Success raises OnFirebaseInitialized, then
 * OnFirebaseReady; failure raises OnInitializeFailed. Events are not repeated for late listeners,
 * so subscribe before Initialize runs.
 */
namespace SteadyHand.Game.Core;

public enum FirebaseStatus
{
    None,
    Init,
    Available,
    Ready,
    Failed,
}

/// <summary>Starts the analytics service and tells how that went.</summary>
public sealed class FirebaseSDK : SingletonMonoBehavior<FirebaseSDK>
{
    const string LogTag = "FirebaseSDK";

    public event Action<FirebaseSDK>? OnFirebaseInitialized;
    public event Action? OnFirebaseReady;
    public event Action? OnInitializeFailed;

    /// <summary>
    /// Static, so it outlives the instance; OnCreate resets it unless that instance is already
    /// destroyed.
    /// </summary>
    public static FirebaseStatus Status { get; private set; }

    /// <summary>Stays false if the service fails to start, so whoever waits must also watch <see cref="Status"/>.</summary>
    public bool Initialized { get; private set; }

    public bool _autoInitialization { get; init; }

    public void Initialize()
    {
        Status = FirebaseStatus.Init;
        // Returns before the check has finished, so callers learn the result from the events.
        CheckDependencies().Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDestroyed)
            Status = FirebaseStatus.None;
    }

    protected override void OnStart()
    {
        if (_autoInitialization && !Initialized)
            Initialize();
    }

    async Task CheckDependencies()
    {
        try
        {
            var readiness = await Outside.Analytics.CheckDependencies();
            if (readiness != AnalyticsReadiness.Available)
            {
                Fail($"The analytics service cannot start; its dependencies are {readiness}.");
                return;
            }
            // Raised while Initialized is still false and Status is still Init; OnFirebaseReady
            // listeners see both updated.
            OnFirebaseInitialized?.Invoke(this);
            LogUtils.LogWarning(LogTag, "Ready");
            (Initialized, Status) = (true, FirebaseStatus.Ready);
            OnFirebaseReady?.Invoke();
        }
        catch (Exception exception)
        {
            // Listeners run inside the try, so an exception from one of them lands here too.
            Fail(exception.ToString());
        }
    }

    void Fail(string reason)
    {
        LogUtils.LogError(LogTag, reason);
        Status = FirebaseStatus.Failed;
        OnInitializeFailed?.Invoke();
    }
}
