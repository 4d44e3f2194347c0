/*
 * Collects the player's ids and sends them to install attribution, partner attribution, the
 * mediation and analytics. StartTracking loads or requests the ids that take time, then starts a
 * coroutine that lets them settle. That coroutine sets the mediation's user id, starts the
 * attribution mapping and finally logs the analytics mapping. The requests and coroutines share
 * the id fields, so each send carries whatever has arrived by then.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>Tells each outside service the ids by which the others know this player.</summary>
public sealed class MappingUserIdTracking : SingletonMonoBehavior<MappingUserIdTracking>
{
    const string EventNameMappingID = "mapping_id";
    const string PseudoIdKey = "_user_pseudo_id";
    const float SettleSeconds = 1;
    const float AdvertisingIdSeconds = 3;
    const float PseudoIdSeconds = 30;

    AppsFlyerManager _appsFlyerManager = null!;
    string? _idfa;
    string _idfv = "";
    string _adid = "";
    string _user_pseudo_id = "";

    public void StartTracking()
    {
        // Must come first: the requests and coroutines started below use this field.
        _appsFlyerManager = AppsFlyerManager.Instance;
        _appsFlyerManager.Trace("MappingUserIdTracking.StartTracking");
        // An id saved by an earlier run spares the request and lets the first attribution event
        // carry it.
        _user_pseudo_id = Store.GetString(PseudoIdKey);
        if (_user_pseudo_id == "")
            FetchPseudoId().Forget();
        if (_appsFlyerManager.enableAdjustMapping)
            FetchPartnerId().Forget();
        Run(CoDelayTracking());
    }

    async Task FetchPseudoId()
    {
        try
        {
            // A failed request leaves the field empty and nothing stored, so MmpMapping gives up
            // after its wait and the next StartTracking asks again.
            _user_pseudo_id = await Outside.Identity.GetAppInstanceId();
            Store.SetString(PseudoIdKey, _user_pseudo_id);
        }
        catch (Exception failure)
        {
            AppsFlyerManager.Complain($"The app-instance id request failed: {failure.Message}");
        }
    }

    async Task FetchPartnerId() => _adid = await Outside.PartnerAttribution.GetDeviceId();

    IEnumerator<Wait> CoDelayTracking()
    {
        yield return Wait.Seconds(SettleSeconds);
        _idfv = GetIdfv();
        if (_idfv != "")
        {
            Outside.Mediation.UserId = _idfv;
            _appsFlyerManager.Trace($"SetUserId {_idfv}");
        }
        // Runs beside this coroutine, so its wait of up to 30 seconds does not delay the analytics
        // mapping.
        Run(MmpMapping());

        _idfa = GetAndroidAdvertiserId();
        // With an advertising id the analytics mapping follows about 1 second after StartTracking;
        // without one, about 4 seconds (1 + 3). The partner id has that long to arrive.
        if (string.IsNullOrEmpty(_idfa))
            yield return Wait.Seconds(AdvertisingIdSeconds);
        FirebaseMapping();
    }

    IEnumerator<Wait> MmpMapping()
    {
        // The first event goes out even without the pseudo id, so the idfv is reported whatever
        // becomes of the request.
        SendToAttribution("MmpMapping");
        if (_user_pseudo_id != "")
            yield break;
        float giveUp = Clock.Time + PseudoIdSeconds;
        // Ends on arrival or timeout, so the field is tested again below to tell them apart. An id
        // that comes later still is stored by FetchPseudoId for the next run.
        yield return Wait.Until(() => _user_pseudo_id != "" || Clock.Time > giveUp);
        if (_user_pseudo_id != "")
            SendToAttribution("MmpMapping retry");
    }

    void SendToAttribution(string step)
    {
        var ids = new Dictionary<string, string> { ["idfv"] = _idfv };
        if (_user_pseudo_id != "")
            ids["user_pseudo_id"] = _user_pseudo_id;
        Outside.InstallAttribution.SendEvent(EventNameMappingID, ids);
        _appsFlyerManager.Trace($"{step}: install attribution", ids);
        // The same switch decides whether FetchPartnerId runs, so with it off partner attribution
        // is neither asked for an id nor sent one.
        if (!_appsFlyerManager.enableAdjustMapping)
            return;
        Outside.PartnerAttribution.TrackEvent(EventNameMappingID, ids);
        _appsFlyerManager.Trace($"{step}: partner attribution", ids);
    }

    void FirebaseMapping()
    {
        EventParams ids =
        [
            ("appsflyer_id", Outside.InstallAttribution.DeviceId),
            ("adid", _adid),
            ("idfa", _idfa),
            ("idfv", _idfv),
        ];
        // AnalyticHelper drops null and empty values, so an id that has not arrived is missing
        // from the event rather than blank.
        AnalyticHelper.LogEvent(EventNameMappingID, ids);
        _appsFlyerManager.Trace(nameof(FirebaseMapping), ids.ToDictionary(id => id.Name, id => $"{id.Value}"));
    }

    static string GetIdfv() => Outside.Identity.DeviceId;

    string? GetAndroidAdvertiserId()
    {
        string? id = Outside.Identity.AdvertisingId;
        _appsFlyerManager.Trace($"advertisingId {id}");
        return id;
    }
}
