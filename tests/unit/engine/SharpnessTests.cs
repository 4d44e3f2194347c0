namespace SteadyHand.Tests;

/// <summary>How the scale of models follows the machine's pace and the scene's movement.</summary>
public class SharpnessTests
{
    const double Monitor = 1000 / 60.0;

    // A window whose sharp picture is drawn in one frame.
    const long Area = 540 * 960;

    [Theory]
    // Frames of a kind, as many as that: the scale afterwards.
    [InlineData("slow 5", 2)]
    [InlineData("slow 6", 1.5)]
    [InlineData("slow 12", 1)]
    [InlineData("slow 24", 0.5)]
    [InlineData("near 600", 2)]
    [InlineData("slow 6, quick 64", 1.5)]
    [InlineData("slow 6, quick 65", 2)]
    [InlineData("slow 12, quick 65, near 600", 1.5)]
    // A step up that has to come back within its wait is tried again after twice as long, then four times.
    [InlineData("slow 6, quick 65, slow 6, quick 124", 1.5)]
    [InlineData("slow 6, quick 65, slow 6, quick 125", 2)]
    [InlineData("slow 6, quick 65, slow 6, quick 125, slow 6, quick 244", 1.5)]
    [InlineData("slow 6, quick 65, slow 6, quick 125, slow 6, quick 245", 2)]
    // One that holds for its wait has proved itself, and the next wait is short again.
    [InlineData("slow 6, quick 65, slow 6, quick 125, near 130, slow 1, quick 65", 2)]
    public void ModelsAreDrawnSmallerWhileFramesAreSlowerThanTheMonitorAndLargerOnceThereIsRoom(
        string frames,
        float scale
    )
    {
        var pace = new Pace();
        foreach (string run in frames.Split(", "))
        {
            var (kind, count) = (run.Split(' ')[0], int.Parse(run.Split(' ')[1]));
            double ms = kind switch
            {
                "slow" => Monitor * 1.6,
                "near" => Monitor * 0.8,
                _ => Monitor * 0.3,
            };
            for (int i = 0; i < count; i++)
                pace.Note(ms, Monitor);
        }
        Assert.Equal(scale, pace.Scale);
        Assert.Equal(1, pace.FrameScale);
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 0.75)]
    [InlineData(36, 0.5)]
    [InlineData(600, 0.5)]
    public void TheWholeFrameIsDrawnSmallerOnlyOnceModelsAreAtTheirSmallest(int slowFrames, float frameScale)
    {
        var pace = new Pace();
        for (int i = 0; i < slowFrames; i++)
            pace.Note(Monitor * 3, Monitor);
        Assert.Equal((0.5f, frameScale), (pace.Scale, pace.FrameScale));
    }

    [Theory]
    // Each frame: the view it shows, the share of the picture that changed in it, and whether it is a screenshot.
    // Then the scales at which the frames draw the scene.
    [InlineData("a a a", "2 2 2")]
    [InlineData("a b c d d d d d", "2 1 1 1 1 1 1 2")]
    [InlineData("a b b b c c c c c", "2 1 1 1 1 1 1 1 2")]
    [InlineData("a a:0.2 a:0.2 a:0.2 a a a a a", "2 2 1 1 1 1 1 1 2")]
    [InlineData("a a:0.1 a:0.1 a:0.1 a", "2 2 2 2 2")]
    [InlineData("a b c c!", "2 1 1 2")]
    [InlineData("a b c c! c", "2 1 1 2 2")]
    // A slow machine draws a moving scene at its own pace's scale, when that is smaller.
    [InlineData("a b c/0.5 c/0.5", "2 1 0.5 0.5")]
    public void AMovingSceneIsDrawnSmallerAndSharpAgainOnceStill(string frames, string scales)
    {
        var scene = new SceneScale();
        List<float> drawn = [];
        foreach (string frame in frames.Split(' '))
        {
            var parts = frame.TrimEnd('!').Split('/');
            var (view, changed) = (parts[0].Split(':')[0], parts[0].Split(':') is [_, var share] ? share : "0");
            float most = parts is [_, var pace] ? float.Parse(pace) : DeepLayer.FullScale;
            scene.Next(view.GetHashCode(), Area, most, isSharp: frame.EndsWith('!'));
            scene.Changed((long)(Area * double.Parse(changed)));
            drawn.Add(scene.Scale);
        }
        Assert.Equal(scales, string.Join(' ', drawn));
    }

    [Theory]
    // The window's size and its frames, as above; then the scale at which the screen shows the scene in each frame,
    // and after a plus, the slice of the sharp picture that the frame draws.
    [InlineData(540, 960, "a b b b b b", "2 1 1 1 1 2+0")]
    [InlineData(1080, 1920, "a b b b b b b b b b", "2 1 1 1 1 1+0 1+1 1+2 2+3 2")]
    [InlineData(1287, 2288, "a b b b b b b b b b b", "2 1 1 1 1 1+0 1+1 1+2 1+3 1+4 2+5")]
    // Moving again throws away the slices drawn so far.
    [InlineData(1080, 1920, "a b b b b b b c c c c c", "2 1 1 1 1 1+0 1+1 1 1 1 1 1+0")]
    // A screenshot takes the whole sharp picture at once.
    [InlineData(1080, 1920, "a b b b b b b! b", "2 1 1 1 1 1+0 2 2")]
    // A guest breathing in a close view does not keep it from being sharpened.
    [InlineData(1080, 1920, "a b b:0.1 b:0.1 b:0.1 b:0.1 b:0.1 b:0.1 b:0.1", "2 1 1 1 1 1+0 1+1 1+2 2+3")]
    public void ALargeStillSceneIsSharpenedASliceAFrameAndShownOnceWhole(
        int width,
        int height,
        string frames,
        string shown
    )
    {
        long area = (long)width * height;
        var scene = new SceneScale();
        List<string> drawn = [];
        foreach (string frame in frames.Split(' '))
        {
            var (view, changed) = (frame.TrimEnd('!').Split(':')[0], frame.Split(':') is [_, var share] ? share : "0");
            scene.Next(view.GetHashCode(), area, DeepLayer.FullScale, isSharp: frame.EndsWith('!'));
            scene.Changed((long)(area * double.Parse(changed)));
            drawn.Add(scene.Slice < 0 ? $"{scene.Scale}" : $"{scene.Scale}+{scene.Slice}");
        }
        Assert.Equal(shown, string.Join(' ', drawn));

        // The slices cover the picture, each row once.
        var picture = new PixelBox(0, 0, width, height);
        var slices = Enumerable.Range(0, scene.Slices).Select(i => SceneScale.SliceOf(picture, i, scene.Slices));
        Assert.Equal(height, slices.Sum(slice => slice.Height));
        Assert.All(slices.Zip(slices.Skip(1)), pair => Assert.Equal(pair.First.Top, pair.Second.Y));
        Assert.All(slices, slice => Assert.Equal(picture.Width, slice.Width));
    }
}
