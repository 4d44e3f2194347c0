namespace SteadyHand.Game.Scenes;

/// <summary>The salon, the skin and the interface over both: everything after the boot happens here.</summary>
public static class PlayScene
{
    /// <summary>Starts the slow work that the scene would otherwise stall on.</summary>
    public static IReadOnlyList<Task> Prepare()
    {
        // The loading screen's frames have time to spare for them, which the first level's have not.
        UI_InGame.DevelopIconsOfTheNextLevel();
        return
        [
            PlayView.Prepare(),
            SalonScene.Prepare(),
            ShopLayout.Prepare(),
            LuckySpinLayout.Prepare(),
            Celebration.Prepare(),
        ];
    }

    public static Node Build()
    {
        var game = new GameManager { objCMPManager = AdsScene.Consent(), fxHeart = EmojiFx.Hearts() };
        return new Node("Gameplay").With(
            PlayView.Build(game),
            SalonScene.Build(),
            game.fxHeart.Node,
            InterfaceRoot.Build(UICanvasKey.INGAME),
            BtnOpenAdminTool.Build(),
            LostProgressNotice.Build(),
            game.objCMPManager,
            new Node("GameManager").With(game)
        );
    }
}
