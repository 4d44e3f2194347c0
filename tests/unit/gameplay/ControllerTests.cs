/*
 * Starts the whole play scene and follows the game between lobby and level: failed loads, the
 * choice of the next design, guests, adverts, play time and the handing out of remote settings.
 * Prepare comes first, then a test changes tables or player data, and only then is PlayScene
 * spawned, so that the game starts from the changed state. Tests that need just a running level
 * call Start instead.
 */
namespace SteadyHand.Tests;

public class ControllerTests : LevelTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALevelThatCannotBeLoadedEndsInTheLobbyWithAMessage(int isInstant)
    {
        Prepare($""" "isEnableInstantPlayFirstLevel": {isInstant} """);
        // The first design's template is replaced by one that throws while it is being built, as a
        // broken file would.
        Catalogue.allRefBaseLevels[0] = Assets.DefineTemplate<Node>(
            "levels/torn",
            () => throw new InvalidDataException("torn"),
            node => node
        );
        Stage.Spawn(PlayScene.Build());
        // With the instant first level the broken design loads by itself; without it, the lobby is
        // given six seconds and the level is started by hand.
        if (isInstant == 0)
        {
            Seconds(6);
            Game.LoadLevel("home");
        }

        Until(() => Sees("\"This design could not be loaded.\""));
        AssertLogged("cannot be loaded");
        Until(() => Game.currentState == GameState.Lobby);
        Assert.NotNull(RoomManager.Instance.currentGuest);
        // Offering the same design again would keep the player there for good.
        Assert.Equal((1, 1), (Player.Data.currentLevelReach, GameManager.nextLevelToPlay));
    }

    /// <summary>
    /// With a single design, 0 has to be offered again although it was just played. With two, the
    /// one not played last is taken: 1 after 0, and 0 after 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 1, 0)]
    public void PastTheEndOfTheListAnotherLevelIsDrawnIfThereIsOne(int levels, int last, int drawn)
    {
        Prepare();
        Tables.allAvailableSortData.RemoveRange(levels, Tables.allAvailableSortData.Count - levels);
        // 50 lies well past the one or two designs left, so the list cannot simply be followed.
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, 50);
        GameManager.lastLevelPlay = last;
        Stage.Spawn(PlayScene.Build());
        Seconds(6);
        Assert.Equal((GameState.Lobby, drawn), (Game.currentState, GameManager.nextLevelToPlay));
    }

    [Fact]
    public void AFirstLevelLeftBeforeItsGuestHasWalkedInStillLeadsToTheLobby()
    {
        Prepare(""" "isEnableInstantPlayFirstLevel": 1 """);
        Stage.Spawn(PlayScene.Build());
        Until(() => Game.IsGamePlaying);
        var first = RoomManager.Instance.currentGuest!;
        // Guards the case under test: if the guest had already walked in, the rest would pass
        // without trying anything.
        Assert.False(first.HasWalkedIn);

        Game.ForceBackToMainMenu();
        Until(() => Game.currentState == GameState.Lobby);
        Seconds(1);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void AGuestWhoCameForAPiercingShowsNoBotchedTattoo()
    {
        Prepare(""" "listAllLevelHasRedoStep": "8" """);
        // The player's level is an index into the table, not a design's id, so 8 has to be looked
        // up. The redo list does name 8, so only the piercing mode keeps the botched tattoo
        // hidden.
        Player.UpdateBaseItem(USER_DATA_BASIC.CURRENT_LEVEL, Tables.GetIndexOfLevel(8));
        Stage.Spawn(PlayScene.Build());
        Seconds(6);
        Assert.Equal((GameState.Lobby, LevelMode.Piercing), (Game.currentState, Game.currentLevelMode));
        Assert.False(RoomManager.Instance.currentGuest!.canvasRequest.skeletonGraphicBad.Node.IsActive);
    }

    /// <summary>
    /// A VIP tap while offline stays in the lobby and counts nothing. With no advert to fill the
    /// request the game does leave the lobby, but the tap is still not counted. An ordinary level
    /// needs no advert, so it starts offline and is counted.
    /// </summary>
    [Theory]
    [InlineData(true, """{"online": false}""", false, false)]
    [InlineData(true, """{"ads": {"rewarded": "no-fill"}}""", true, false)]
    [InlineData(false, """{"online": false}""", true, true)]
    public void AVipTapRefusedForWantOfAnAdIsNotCountedAsAReturn(bool isVip, string services, bool starts, bool counts)
    {
        Write("services.json", services);
        Prepare(""" "isEnableFreeVipFirstTime": 0 """);
        Stage.Spawn(PlayScene.Build());
        Seconds(6);
        if (isVip)
            Game.currentVipLevel = Tables.GetVipLevelWitchLevel(0);

        Tap("btnPlay");
        Seconds(1);
        Assert.Equal(starts, Game.currentState != GameState.Lobby);
        Assert.Equal(counts, Store.Has("TrackingSessionPlay_KEY_SAVE_HOW_MANY_TIME_USER_COMEBACK_GAME"));
    }

    [Fact]
    public void PlayTimeRunsFromTheLastStartAndStopsAtTheEnd()
    {
        Start(Heart);
        Seconds(5);
        Game.RestartGame();
        Seconds(2);
        // The five seconds before the restart are dropped: 2, not 7.
        Assert.Equal(2, Game.GetLastPlayTime, 0.1f);
        Game.CompleteGame(isWin: true, 3);
        Seconds(1);
        // A second after the end adds nothing: still 2, not 3.
        Assert.Equal(2, Game.GetLastPlayTime, 0.1f);
    }

    [Fact]
    public void TuningIsHandedOutAgainOnRequestAndSwitchesNeedExactlyOne()
    {
        Start(
            Heart,
            """ "PercentColorReach": 80, "SpeedMax": 7, "isDisableWrongLine": 2, "isEnableSpreadColor": 1, "isUseNewFoarmOrNot": 2, "isUseProgressionFeatureOrNot": 1 """
        );
        Assert.Equal((80, 7), (Game.percentTreatAsReach, DrawingStepAction.maxSpeed));
        Assert.True(BaseColoringStepAction.isEnableSpreadColor && GameManager.IsUseProgressionFeature);
        // A switch set to 2 is not on. The old polishing style is off at 2 as well, and comes on
        // below when the setting is 0.
        Assert.False(DrawingStepAction.isDisableWrongLineColor || PolishingStepAction.isOldStyle);

        (Remote.SpeedMax, Remote.isEnableGachaMode, Remote.isUseNewFoarmOrNot) = (9, 1, 0);
        // A changed setting reaches the game only through ApplyRemoteConfigVariable, so the old
        // speed of 7 still holds here.
        Assert.Equal(7, DrawingStepAction.maxSpeed);
        Game.ApplyRemoteConfigVariable();
        Assert.Equal(9, DrawingStepAction.maxSpeed);
        Assert.True(GameManager.isEnableGachaMode && PolishingStepAction.isOldStyle);
        // Its own setting was not touched and is still 1; turning the gacha mode on is what
        // switches it off.
        Assert.False(GameManager.IsUseProgressionFeature);
    }

    [Fact]
    public void AStepGivenAnotherPictureTakesItsShapeAsTheRegion()
    {
        Start(Heart);
        var step = Level.allSteps.OfType<ColoringStepAction>().First();
        var leftHalf = new Texture(Pixels.Generate(64, 64, at => at.X < 0.5f ? Color.White : Color.Clear));
        step.ApplySprite(new Sprite(leftHalf));

        // Thirty-two of the 64 columns are filled, so the share is exact. The board's count below
        // is for its own resolution and gets a small tolerance.
        Assert.Equal(0.5f, BaseColoringStepAction.TryGetPercent(leftHalf));
        Assert.Equal(0.5f, (float)step.GetColor() / (Board.Side * Board.Side), 0.02f);
        // The middle of the left half lies a quarter of the board to the left of the centre.
        Assert.Equal(-Board.Size / 4, step.GetBoundBySprite().Center.X, 0.1f);
        Assert.Same(step.GetAvatar(), step.resultObject.Sprite);
    }
}
