/*
 * Holds the services that measure, ask for consent and serve ads, and fills them with local
 * versions that share one device record, one report log and one host. Start calls StartAdServices
 * last, because it reads Settings and Device. Until then these properties are null.
 */
namespace SteadyHand.Services;

// Measuring, consent and advertising.
public static partial class Outside
{
    public static ReportLog Reports { get; private set; } = null!;
    public static IAnalytics Analytics { get; set; } = null!;
    public static IIdentity Identity { get; set; } = null!;
    public static IInstallAttribution InstallAttribution { get; set; } = null!;
    public static IPartnerAttribution PartnerAttribution { get; set; } = null!;
    public static IConsent Consent { get; set; } = null!;
    public static IMediation Mediation { get; set; } = null!;
    public static ISecondNetwork SecondNetwork { get; set; } = null!;
    public static IHeaderBidding HeaderBidding { get; set; } = null!;
    public static IAudioAds AudioAds { get; set; } = null!;
    public static INativeAds NativeAds { get; set; } = null!;

    static void StartAdServices()
    {
        var device = new DeviceRecord(Folders.Data("device.json"));
        Reports = new ReportLog(Folders.Data("analytics.jsonl"));
        // The host closes the log when it quits or is destroyed, so it is given the same one that
        // the services write to.
        var host = Stage.Persistent.Add(new Node("Services")).Add(new ServiceHost(Reports));

        Analytics = new LocalAnalytics(Reports, Settings.Flag("analyticsStarts", true));
        Identity = new LocalIdentity(device);
        // Passes on whether the device is online at this moment, not the Device itself.
        InstallAttribution = new LocalInstallAttribution(Reports, device, Device.IsOnline);
        PartnerAttribution = new LocalPartnerAttribution(Reports, device);
        // With no such key, or a value that names no ConsentBehaviour, Required stands; the wrong
        // value is also logged.
        Consent = new LocalConsent(host, device, Settings.Choice("consent", ConsentBehaviour.Required));
        Mediation = new LocalMediation(host);
        SecondNetwork = new LocalSecondNetwork(host);
        HeaderBidding = new LocalHeaderBidding();
        AudioAds = new LocalAudioAds(host);
        NativeAds = new LocalNativeAds(host);
    }
}
