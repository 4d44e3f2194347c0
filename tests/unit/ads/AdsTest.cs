/*
 * Gives the ad and analytics tests a started game and the means to drive it and to see what it
 * reported. Boot clears the statics of the run before, writes the service settings, launches and
 * starts the ads; calling it again in one test acts out a later launch over the same data folder.
 * Tap and Back send input and step the frames that handle it, while Reports and Sent read the
 * analytics file back.
 */
using System.Reflection;
using System.Text.Json;

namespace SteadyHand.Tests;

/// <summary>The real ads and analytics over the local services, started as the boot starts them.</summary>
public abstract class AdsTest : CoreTest
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    protected static AdsManager Ads => AdsManager.Instance;

    public override void Dispose()
    {
        ForgetTheRun();
        base.Dispose();
    }

    protected void Boot(string services = "{}", string remote = "{}")
    {
        ForgetTheRun();
        Write("services.json", services);
        AmazonAdsManager bidding = null!;
        // The beside callback must have run by the time Launch returns, because bidding is used
        // right after.
        Launch(remote, beside: () => AdsScene.Boot(out _, out bidding));
        Stage.Spawn(InterfaceRoot.Build());
        bidding.Init();
        Ads.Initialize();
        BannerAdsManager.LoadBannerCollapsible();
        // Gives the first ads time to load, so tests start with them at hand.
        Seconds(2);
    }

    protected static bool Sees(string target) => InterfaceProbe.Find(target).Any();

    protected static void Tap(string target)
    {
        // First throws when the target is not on screen, so a missing button fails the test at the
        // tap.
        Input.MoveTo(Display.ToWindow(InterfaceProbe.ShownRect(InterfaceProbe.Find(target).First()).Center));
        Input.Press();
        Input.Release();
        Frames(4);
    }

    protected static void Back()
    {
        Input.PressBack();
        Frames(2);
    }

    protected static void SetBehaviour(IAdUnit unit, AdBehaviour behaviour) =>
        ((LocalAdUnit)unit).Behaviour = behaviour;

    /// <summary>What has been written to analytics.jsonl so far.</summary>
    protected static List<(string Name, string Params)> Reports(string kind = "event", string service = "analytics")
    {
        // Without the flush, reports still waiting to be written would be missing from the file.
        Outside.Reports.Flush();
        return
        [
            .. from line in File.ReadLines(Folders.Data("analytics.jsonl"))
            let report = JsonElement.Parse(line)
            where report.GetProperty("kind").ValueEquals(kind) && report.GetProperty("service").ValueEquals(service)
            select (report.GetProperty("name").ToString(), report.GetProperty("params").GetRawText()),
        ];
    }

    protected static List<string> Sent(string eventName) =>
        [.. Reports().Where(report => report.Name == eventName).Select(report => report.Params)];

    /// <summary>
    /// The type must be the one that declares the field, since reflection does not return a base
    /// class's private statics. A wrong name ends in a null reference.
    /// </summary>
    protected static void SetStatic(Type type, string field, object? value) =>
        type.GetField(field, Statics)!.SetValue(null, value);

    /// <summary>The game keeps these for the life of its process, and the tests share one process.</summary>
    static void ForgetTheRun()
    {
        Type[] types =
        [
            typeof(AdsEvents),
            .. typeof(AdsEvents).GetNestedTypes(),
            typeof(FirebaseData),
            typeof(TrackingConstants),
            typeof(TrackingSessionPlay),
            typeof(AnalyticHelper),
            typeof(BannerAdsManager),
            typeof(SingletonMonoBehavior<GameManager>),
        ];
        // Setting null gives a value type its default, so counters become 0 and flags false.
        // Constants and readonly fields are passed over, and strings keep their value.
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)))
            if (field is { IsLiteral: false, IsInitOnly: false } && field.FieldType != typeof(string))
                field.SetValue(null, null);
        // These two do not start at their type's default, so they must be set after the loop has
        // cleared them.
        SetStatic(typeof(BannerAdsManager), "isOnShowCollapse", true);
        SetStatic(typeof(BannerAdsManager), "counterCollapse", -1);
        TattooAdsManagerInitializer.lastLocation = "";
    }
}
