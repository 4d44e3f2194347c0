/*
 * Takes a guest through a visit to the salon: walking in, showing a spot and a request, being
 * tattooed well or badly, and leaving. The constructor loads the catalogue and the scene's assets,
 * then spawns the view, the salon and a disabled GameManager. Welcome brings in a guest, and the
 * test makes the calls that drive her and steps time between them.
 */
using SteadyHand.Game.Gameplay;
using SteadyHand.Game.Salon;
using SteadyHand.Game.Scenes;

namespace SteadyHand.Tests;

/// <summary>A guest in the real salon, under a controller that never starts, so that the test plays its part.</summary>
public class GuestTests : CoreTest
{
    static readonly GuestModel Model = new(GuestTemplate.All[0]);

    /// <summary>
    /// The flags are static and could still hold an earlier test's values, so they are set before
    /// anything is built. Loading is finished before the scene is spawned.
    /// </summary>
    public GuestTests()
    {
        (GameManager.isEnableGachaMode, GameManager.isBigTattooLevel) = (false, false);
        Launch();
        Finish(Catalogue.SetUpLevelData().ContinueWith(_ => true));
        Finish(Task.WhenAll(PlayScene.Prepare()).ContinueWith(_ => true));
        var game = new GameManager { Enabled = false };
        Stage.Spawn(new Node().With(PlayView.Build(game), SalonScene.Build(), new Node().With(game)));
        Frames(5);
    }

    [Theory]
    [InlineData(LevelMode.Tattoo, false, false, true)]
    [InlineData(LevelMode.Tattoo, true, false, false)]
    [InlineData(LevelMode.Tattoo, false, true, false)]
    [InlineData(LevelMode.Piercing, false, false, false)]
    public void OnlyATattooedGuestWhoLeavesNormallyKeepsThePicture(
        LevelMode mode,
        bool isForce,
        bool isInstant,
        bool isKept
    )
    {
        var guest = Welcome(mode);
        int spot = guest.indexTattoo;
        guest.PrintTattooToBody(new RenderTexture(8, 8));
        Frames(2);
        guest.StartDeepFocus();
        // RoomManager runs the coroutine, since the guest herself is destroyed before the six
        // seconds are over.
        RoomManager.Instance.Run(guest.coStartMoveOut(isForce, isInstant));
        Seconds(6);
        Assert.True(guest is { IsDoneEndAnim: true, IsDestroyed: true });

        // A second guest from the same Model is a new node, so a picture on her spot must have
        // outlived the first one. A kept picture also takes the spot off the available list.
        var returned = Welcome(LevelMode.Tattoo);
        Assert.Equal(isKept, returned.allTattooPos[spot].showTexture is not null);
        Assert.Equal(isKept, !returned.GetCurrentGuestAvailableTattooPos().Contains(returned.allTattooPos[spot]));
    }

    [Fact]
    public void AnotherSpotIsOrdinaryAndDifferentUnlessTheLevelIsABigTattoo()
    {
        var guest = Welcome(LevelMode.Tattoo);
        for (int i = 0; i < 20; i++)
        {
            int before = guest.indexTattoo;
            guest.ChangeTattooPos(Guest.AnotherSpot);
            Assert.NotEqual(before, guest.indexTattoo);
            Assert.False(guest.allTattooPos[guest.indexTattoo].isBigTattoo);
        }
        GameManager.isBigTattooLevel = true;
        guest.ChangeTattooPos(Guest.AnotherSpot);
        GameManager.isBigTattooLevel = false;
        Assert.True(guest.allTattooPos[guest.indexTattoo].isBigTattoo);
    }

    [Fact]
    public void TheDesignStaysOnTheSpotWhenTheGuestIsNotReadyToChangeIt()
    {
        // Without the extra 1.5 seconds she has arrived but is not presenting yet, and in that
        // state ChangeTattooPos must leave both the spot and its material alone.
        var guest = Welcome(LevelMode.Tattoo, presented: false);
        guest.HighLightPosTattoo();
        var spot = guest.allTattooPos[guest.indexTattoo];
        var preview = spot.surfaceRender.Material;
        Assert.False(guest.acting.IsPresenting);

        guest.ChangeTattooPos(Guest.AnotherSpot);

        Assert.Same(spot, guest.allTattooPos[guest.indexTattoo]);
        Assert.Same(preview, spot.surfaceRender.Material);
    }

    /// <summary>
    /// The ray starts one unit in front of the spot, at lower Z, and must report the spot's own
    /// node, so anything else found in the way fails.
    /// </summary>
    [Fact]
    public void ARayFromTheFrontFindsEveryPiercingSpot() =>
        Assert.All(
            Welcome(LevelMode.Piercing).allPiercingPos,
            spot => Assert.Same(spot.Node, Physics.Cast(spot.Node.Position - Vector3.UnitZ, Vector3.UnitZ)?.Node)
        );

    [Fact]
    public void TheRequestFadesBackInAfterTheBotchedTattoo()
    {
        var guest = Welcome(LevelMode.Tattoo);
        guest.ShowRequest();
        guest.PlayWrongTattoo(2);
        Seconds(2);
        Assert.Equal(0, guest.canvasRequest.imgRequest.Color.A);
        Seconds(4.5f);
        Assert.Equal(1, guest.canvasRequest.imgRequest.Color.A);
    }

    [Fact]
    public void ABotchedPictureAddedToItsFolderIsDrawnAndShown()
    {
        // A sixth picture, as a file added to the folder gives one.
        Catalogue.allRefBadTattooSprite =
        [
            .. Catalogue.allRefBadTattooSprite,
            Assets.Define("test/botched", () => Task.FromResult(Sprite.White)),
        ];
        Finish(Catalogue.SetUpLevelData().ContinueWith(_ => true));

        // With six pictures the indices are 0 to 5. The same one may not come twice running, and
        // 300 draws make it very unlikely that a fair draw misses one.
        int[] drawn = [.. Enumerable.Range(0, 300).Select(_ => Catalogue.GetRandomIndexBadTattoo())];
        Assert.Equal(Enumerable.Range(0, 6), drawn.Distinct().Order());
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);

        var guest = Welcome(LevelMode.Tattoo);
        guest.ShowRequest();
        guest.PlayWrongTattoo(5);
        Seconds(0.5f);
        Assert.Same(Sprite.White, guest.canvasRequest.Node.Find("imgBad")!.Get<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// The mode is set before the walk starts. IsDoneMoveIn marks the arrival, and the further 1.5
    /// seconds let her begin presenting.
    /// </summary>
    static Guest Welcome(LevelMode mode, bool presented = true)
    {
        var guest = GuestTemplate.Build(Model);
        Stage.Spawn(guest.Node);
        guest.Init();
        guest.SetLevelMode(mode);
        guest.Run(guest.CoStartMoveIn());
        StepUntil(() => guest.IsDoneMoveIn);
        if (presented)
            Seconds(1.5f);
        return guest;
    }
}
