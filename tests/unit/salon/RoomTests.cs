/*
 * Tests the salon room: which pictures hang on the wall, how its camera turns, how a saved big
 * tattoo is read, and how decorations are previewed, bought and kept. The decoration tests call
 * Open for a launched game with a built salon, act through EventManager and Player, and compare
 * the strings that Shown makes before and after. Preview waits 0.6 seconds, so that the new piece
 * is in place when Shown is called.
 */
using SteadyHand.Game.Gameplay;
using SteadyHand.Game.Salon;

namespace SteadyHand.Tests;

public class RoomTests : CoreTest
{
    /// <summary>
    /// Three is the most that is hung. From 5, 5, 106 just 5 remains, as a repeat counts once and
    /// 106 is left out. On a holiday 13, 90 and 97 come before the ordinary levels, while 1 and 2
    /// are hung when nothing seasonal is there. The result is sorted, so the order drawn does not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, new int[0])]
    [InlineData(new[] { 5, 5, 106 }, false, new[] { 5 })]
    [InlineData(new[] { 1, 2 }, true, new[] { 1, 2 })]
    [InlineData(new[] { 1, 13, 2, 3, 90, 4, 5, 97 }, true, new[] { 13, 90, 97 })]
    public void WallPicturesAreDifferentSeasonalIfPossibleAndFewerIfNeedBe(int[] levels, bool isHoliday, int[] hung) =>
        Assert.Equal(hung, RoomManager.DrawWallPictures(levels, 3, isHoliday).Order());

    [Fact]
    public void TheRoomCameraEasesRoundAlikeAtAnyFrameRate()
    {
        float[] degreesLeft = [.. new[] { 20, 60, 144 }.Select(AfterAFifthOfASecond)];
        Assert.True(degreesLeft.Max() - degreesLeft.Min() < 0.5f, string.Join(", ", degreesLeft));

        static float AfterAFifthOfASecond(int framesPerSecond)
        {
            var target = Stage.Spawn(new Node("Target").At(10, 0, 0));
            var camera = new CameraLookAtTarget();
            Stage.Spawn(new Node("Eye").With(camera));
            camera.SetTarget(target);
            camera.SetStateFollow(true);
            // The small margin keeps rounding in the sum from adding a step: 20 frames a second
            // give 4 steps, 60 give 12 and 144 give 29, which is 0.201 seconds.
            for (float time = 0; time < 0.2f - 1e-4f; time += 1f / framesPerSecond)
                Stage.Step(1f / framesPerSecond);
            var facing = Vector3.Transform(Vector3.UnitZ, camera.Node.Rotation);
            camera.Node.Destroy();
            target.Destroy();
            return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(facing, Vector3.UnitX), -1, 1)));
        }
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("bm90IGEgUE5H")]
    public void AnUnreadableBigTattooCountsAsNoPicture(string stored)
    {
        Store.SetString("BIG_TATTOO_KEY_SAVED_TATTOO_TEXTURE_OF_LEVEL_106", stored);
        // A real PNG under the next level's key shows that the key's form is right, so the null
        // for 106 comes from its content.
        Store.SetString(
            "BIG_TATTOO_KEY_SAVED_TATTOO_TEXTURE_OF_LEVEL_107",
            Convert.ToBase64String(new Pixels(3, 2).EncodePng())
        );

        Assert.Null(Finish(BigTattooManager.GetCachedTexture2D(106)));
        AssertLogged("not a readable picture");
        Assert.Equal(3, Finish(BigTattooManager.GetCachedTexture2D(107))!.Width);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryUpgradeOnSaleCanBeTriedOnAndChangesTheRoom(int isNewRoom)
    {
        var salon = Open($$"""{"isEnableNewRoom": {{isNewRoom}}}""");
        foreach (var part in JsonHelper.ReadBuiltIn<DecorUpgradeData>("decor-prices"))
        {
            for (int level = 1; level <= part.priceByLevel.Length; level++)
            {
                string owned = Shown(salon);
                Preview(part.decorType);
                string tried = Shown(salon);
                Assert.NotEqual(owned, tried);
                // A second preview of the same part takes it off again.
                Preview(part.decorType);
                Assert.Equal(owned, Shown(salon));

                // Bought while it is on trial, it stays when the previews end.
                Preview(part.decorType);
                Player.SetLevelDecorate(part.decorType, level);
                Seconds(0.6f);
                EventManager.Instance.RemoveAllPreviewDecor();
                Assert.Equal(tried, Shown(salon));
            }
            string best = Shown(salon);
            // Past the last price there is no further level, so a preview changes nothing.
            Preview(part.decorType);
            Assert.Equal(best, Shown(salon));
        }

        string upgraded = Shown(salon);
        Assert.Equal(upgraded, Shown(Open($$"""{"isEnableNewRoom": {{isNewRoom}}}""")));
    }

    [Fact]
    public void APreviewCalledOffWhileTheCameraMovesNeverAppears()
    {
        PlayerPrefManager.SetDecorData((int)DecorType.Interior, 3);
        var salon = Open("{}");
        string owned = Shown(salon);

        EventManager.Instance.PreviewDecorate(DecorType.Interior);
        // Three frames are too few for the camera to arrive, so the preview is cancelled before
        // its piece is revealed; the second that follows would let a late reveal show.
        Frames(3);
        EventManager.Instance.RemoveAllPreviewDecor();
        Seconds(1);

        Assert.Equal(-1, RoomManager.Instance.roomCamera.Node.LocalPosition.X);
        Assert.Equal(owned, Shown(salon));
    }

    [Fact]
    public void WithDecoratingSwitchedOffTheRoomStaysAsItBegan()
    {
        string bare = Shown(Open("{}"));
        Player.SetLevelDecorate(DecorType.Wall, 2);

        var salon = Open("""{"isEnableFeatureDecorate": -1}""");
        // One level is set before the room opens and one after, so both the first build and a
        // later change must be ignored.
        Player.SetLevelDecorate(DecorType.Floor, 1);

        Assert.Equal(bare, Shown(salon));
    }

    static void Preview(DecorType type)
    {
        EventManager.Instance.PreviewDecorate(type);
        Seconds(0.6f);
    }

    static string Shown(Node salon) =>
        string.Join(
            ' ',
            salon.GetAllInChildren<DecorReveal>().Where(piece => piece.IsActive).Select(piece => piece.Node.Name)
        );

    Node Open(string remote)
    {
        Launch(remote);
        var salon = SalonScene.Build();
        var game = new GameManager { Enabled = false };
        Stage.Spawn(new Node().With(PlayView.Build(game), salon, new Node().With(game)));
        Frames(2);
        return salon;
    }
}
