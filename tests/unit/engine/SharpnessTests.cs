namespace SteadyHand.Tests;

/// <summary>How the scale of models follows the machine's pace and the scene's movement.</summary>
public class SharpnessTests
{
    const double Monitor = 1000 / 60.0;
    const long Area = 1080 * 1920;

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
}
