/*
 * Drives GameplayCameraManager through a spawned orthographic camera and checks size and position
 * once a move has had a second to settle. Display.Fit sets the screen's shape, which is shared
 * state, so Dispose puts 540 by 960 back for the tests that follow. The last test exports a
 * texture and reads back the first bytes of the file.
 */
namespace SteadyHand.Tests;

public sealed class CameraTests : StageTest
{
    readonly Camera camera = new() { Orthographic = true };
    readonly GameplayCameraManager view;

    public CameraTests() => view = Spawn(new GameplayCameraManager(Spawn(camera), new Camera()));

    public override void Dispose()
    {
        Display.Fit(540, 960);
        base.Dispose();
    }

    [Theory]
    [InlineData(1080, 2400, 10)]
    [InlineData(1080, 1920, 8)]
    [InlineData(1200, 1600, 8)]
    public void ANarrowScreenKeepsThePatternsWidth(int width, int height, float size)
    {
        Display.Fit(width, height);

        // The size is meant for a 9:16 screen. At 1080 by 2400 the width is 0.45 of the height
        // instead of 0.5625, so 8 * 0.5625 / 0.45 = 10 keeps the same width in view; wider screens
        // stay at 8.
        view.HandleCamera(new CameraFocusPattern { orthorSize = 8 }.Convert());
        Seconds(1);

        Assert.Equal(size, camera.OrthographicSize, 1e-3f);
        Display.Fit(540, 960);
        // No new move is asked for and no frame passes: the size must follow the screen at once.
        Assert.Equal(8, camera.OrthographicSize, 1e-3f);
    }

    [Fact]
    public void AWideRegionCanBeReachedOnTheNarrowestScreen()
    {
        Display.Fit(900, 2100);
        var region = Rect.Around(Vector2.One, new Vector2(16, 3));

        view.HandleCamera(region);
        Seconds(1);

        // A point within reach comes back unchanged; a clamped one would differ from the corner.
        Assert.Equal(region.Max, view.VerifyPointByCameraSize(region.Max));
    }

    [Fact]
    public void FollowingALineStaysNearTheOriginAndZoomsWhenItCannotMove()
    {
        view.HandleCameraDrawingStep(Rect.Around(new Vector2(3, -2), new Vector2(10)));
        Seconds(1);
        // The region's centre is (3, -2), but the camera goes only to (0.5, -0.5) and takes the
        // region's side, 10, as its size.
        Assert.Equal((new Vector2(0.5f, -0.5f), 10), (view.GetGameCameraPosition, camera.OrthographicSize));

        view.HandleCameraDrawingStep(Rect.Around(new Vector2(4, -4), new Vector2(12)));
        Seconds(1);
        // The larger region lies further out, so the size gains a tenth: 12 * 1.1 = 13.2.
        Assert.Equal(12 * 1.1f, camera.OrthographicSize, 1e-3f);
    }

    // csharpier-ignore
    [Theory]
    [InlineData(SaveTextureFileFormat.EXR, new byte[] { 0x76, 0x2F, 0x31, 0x01 })]
    [InlineData(SaveTextureFileFormat.JPG, new byte[] { 0xFF, 0xD8 })]
    [InlineData(SaveTextureFileFormat.PNG, new byte[] { 0x89, 0x50 })]
    [InlineData(SaveTextureFileFormat.TGA, new byte[] { 0, 0, 2 })]
    public void APictureIsExportedOrTheFailureReported(SaveTextureFileFormat format, byte[] signature)
    {
        List<bool> outcomes = [];
        // The second path lies in a folder that does not exist, so its write fails and must be
        // reported as false through the callback, not thrown.
        foreach (string file in new[] { "picture", "no-such-folder/picture" })
            GameplayCameraManager.SaveTextureToFile(
                Texture.White,
                Folders.Data(file),
                4,
                4,
                format,
                90,
                false,
                outcomes.Add
            );

        Assert.Equal([true, false], outcomes);
        Assert.Equal(signature, File.ReadAllBytes(Folders.Data("picture"))[..signature.Length]);
    }
}
