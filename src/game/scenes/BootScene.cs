/*
 * Builds the boot node tree around one StartScene loader: the core objects come first, the loader
 * takes references to them, and later builders fill in its remaining fields.
 */
namespace SteadyHand.Game.Scenes;

/// <summary>The title and the loading bar, and every service that lives for the whole run.</summary>
public static class BootScene
{
    public static Node Build()
    {
        var core = CoreObjects.Build();
        var playTime = AdsScene.PlayTimeTracker().SetActive(false);
        var loader = new StartScene
        {
            firebaseSDK = core.FromTheStart.Require<FirebaseSDK>(),
            notificationController = core.Notifications,
            orderOfInitGO = [.. core.InBootOrder, playTime],
        };
        // Arguments run left to right, so the loader has its ad managers before
        // StartSceneLayout.Build receives it.
        return new Node("Boot")
            .With([.. core.Nodes])
            .With(
                AdsScene.Boot(out loader.adsManager, out loader.amazonAdsManager),
                playTime,
                InterfaceRoot.Build(),
                StartSceneLayout.Build(loader).With(loader),
                UISurveyLayout.Build().As(out loader.uiSurvey)
            );
    }
}
