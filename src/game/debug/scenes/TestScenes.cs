/*
 * Maps the label of each test to a factory, so that a scene is built only when its entry is
 * called. The factories end in Bare, which supplies the camera and the log's tail; WithServices
 * goes through it too, and puts the core objects and the ads facade ahead of the tests that use
 * them. Holding gives a component a node named after its type.
 */
namespace SteadyHand.Game.Debugging;

/// <summary>Scenes that run in place of the game, each to try one thing out.</summary>
public static class TestScenes
{
    const int TracedLevel = 1;

    // csharpier-ignore
    public static readonly OrderedDictionary<string, Func<Node>> ByLabel = new()
    {
        [nameof(TestAds)]                  = () => WithServices(new TestAds(), new MAXMediationDebugger()),
        [nameof(MaxValidation)]            = () => WithServices(new MaxValidation(), new MAXMediationDebugger()),
        [nameof(TestMediationDataSegment)] = () => WithServices(new TestMediationDataSegment()),
        [nameof(TestFirebase)]             = () => WithServices(new TestFirebase()),
        [nameof(TestVox)]                  = () => Bare(Tracing()),
        [nameof(TestHitPiant)]             = () => Bare(Holding(new TestHitPiant())),
    };

    /// <summary>Analytics, remote configuration and ads, without the game's own rules for them.</summary>
    static Node WithServices(params Component[] tests) =>
        Bare([CoreObjects.Build().FromTheStart, AdsScene.Facade(), .. tests.Select(Holding)]);

    static Node Bare(params ReadOnlySpan<Node> objects)
    {
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = GameplayCameraManager.DesignPattern.orthorSize,
            Background = Palette.Sand,
        };
        return new Node("Test").With(Holding(camera).At(0, 0, -10), LogTail.Build()).With(objects);
    }

    static Node Tracing()
    {
        var test = TestVox.Build(Authoring.Design(TracedLevel));
        // Build leaves the waypoints empty, and with none the test's update returns at once, so
        // they are got here before the node is handed over.
        test.GetData();
        return test.Node;
    }

    static Node Holding(Component component) => new Node(component.GetType().Name).With(component);
}
