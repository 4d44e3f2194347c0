/*
 * Steps a stage frame by frame and checks the life of components, scene loading and input. Two
 * small components do the recording: one writes down each lifecycle call in order, the other
 * measures how far the pointer moved between ticks. Tests spawn them, step some frames, then
 * compare what was noted.
 */
namespace SteadyHand.Tests;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void ASwitchedOffObjectWaitsForCreationAndStart()
    {
        var node = Stage.Spawn(new Node().SetActive(false).With(new Diary(), out var diary));
        Frames(2);
        Assert.Empty(diary.Entries);

        node.SetActive(true);
        // One frame brings creation, enabling, start and a first update together. The frames after
        // Destroy must add no second update.
        Frames();
        node.Destroy();
        Frames(2);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], diary.Entries);
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        // Spawned ahead of the healthy one, so its exception comes while the other's update is
        // still due.
        Spawn(new Diary { Breaks = true });
        var next = Spawn(new Diary());
        Frames();
        Assert.Contains("update", next.Entries);
        // RemoveAll counts the faults and also takes them out of the log.
        Assert.Equal(1, Logged.RemoveAll(line => line.Level == LogLevel.Fault));
    }

    [Fact]
    public void ASequenceEndsForGoodWhenItsObjectIsSwitchedOff()
    {
        var diary = Spawn(new Diary());
        diary.After(0.5f, () => diary.Entries.Add("early"));
        diary.After(1.5f, () => diary.Entries.Add("late"));
        Seconds(1);
        // Off and on again within the same moment, at 1 second. The callback due at 1.5 must still
        // be dropped, although the object is active by then.
        diary.Node.SetActive(false).SetActive(true);
        Seconds(1);
        Assert.Contains("early", diary.Entries);
        Assert.DoesNotContain("late", diary.Entries);
    }

    [Fact]
    public void ALoadedSceneWaitsForLeaveAndSparesWhatPersists()
    {
        var (old, kept) = (Spawn(new Diary()), Stage.Persistent.Add(new Diary()));
        var load = new SceneLoad([Workers.Run(() => { })], () => new Node("Next").With(new Node("Arrival")));
        Frames(10);
        // The work is done after these frames, yet the old scene lives on until activation is
        // allowed.
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        Frames(3);
        Assert.NotNull(Stage.Scene.Find("Arrival"));
        Assert.Equal((true, false), (old.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void AClickShorterThanAFrameIsStillAPressAndARelease()
    {
        Input.Press();
        Input.Release();
        Frames();
        // Both events came before this frame, so the release is held back and shows in the next
        // one.
        Assert.True(Input.WentDown);
        Frames();
        Assert.True(Input.WentUp);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void EachTickSeesItsShareOfTheFramesMovement(int framesPerSecond)
    {
        // The pointer sweeps at an even 600 pixels a second, so every tick should see it move the same way.
        float frame = 1f / framesPerSecond;
        // Sets the starting point before the component exists, so that the jump to it is not
        // measured as a step.
        Input.MoveTo(new(100, 200));
        Stage.Step(frame);
        var hand = Spawn(new Hand());
        for (float time = frame; time < 1; time += frame)
        {
            Input.MoveTo(new(100 + 600 * time, 200));
            Stage.Step(frame);
        }
        float even = hand.Steps.Average();
        // At 20 frames a second the loop runs about 19 frames, so over 40 ticks means several to a
        // frame. They must share its 30 pixels; otherwise one tick would see them all and the rest
        // none.
        Assert.True(hand.Steps.Count > 40, $"{hand.Steps.Count} ticks");
        Assert.All(hand.Steps, step => Assert.InRange(step, even * 0.95f, even * 1.05f));
    }

    /// <summary>Notes how far the pointer went from each tick to the next.</summary>
    sealed class Hand : Component
    {
        /// <summary>
        /// Null until the first tick, which has nothing to compare with and only sets the starting
        /// point.
        /// </summary>
        Vector2? last;

        public List<float> Steps { get; } = [];

        protected override void OnTick()
        {
            if (last is { } before)
                Steps.Add(Vector2.Distance(before, Input.Pointer));
            last = Input.Pointer;
        }
    }

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];
        public bool Breaks { get; init; }

        protected override void OnCreate() => Entries.Add("create");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a breaking component notes
        /// no update.
        /// </summary>
        protected override void OnUpdate() => Entries.Add(Breaks ? throw new InvalidOperationException() : "update");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
