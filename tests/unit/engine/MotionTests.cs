/*
 * Runs tweens, feedback, routes, animators and figures against a stage whose time moves only when
 * a test steps it by seconds or frames. The constructor spawns one node, and as xunit makes a new
 * instance for each case, every case finds it at rest at the origin. Most tests start a motion,
 * step part of the way to check a value in between, then step past the end to check what remains.
 */
namespace SteadyHand.Tests;

public sealed class MotionTests : StageTest
{
    readonly Node node;

    public MotionTests() => node = Stage.Spawn(new Node());

    [Fact]
    public void NoEasingJumps()
    {
        // A step of a thousandth may move the value by less than 0.02, so a steep curve passes
        // while a break in it fails.
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
    }

    [Fact]
    public void EachPartOfASequenceStartsFromWhereTheLastOneEnded()
    {
        List<float> seen = [];
        var sequence = Tween
            .Sequence(node)
            .Append(node.MoveTo(new Vector3(4, 0, 0), 1))
            .Call(() => seen.Add(node.Position.X))
            .Append(node.MoveTo(new Vector3(6, 0, 0), 1).Eased(Ease.Linear))
            .Join(node.ScaleTo(2, 0.25f))
            .Then(() => seen.Add(node.Position.X));

        // The second move is half done here: from 4 to 6 gives 5. Had it taken its start when it
        // was built, it would run from 0 and give 3. The joined scaling began with it and ended at
        // 1.25 seconds.
        Seconds(1.5f);
        Assert.Equal(5, node.Position.X, 0.01f);
        Assert.Equal(2, node.LocalScale.X);
        Seconds(1);
        Assert.Equal([4, 6], seen);
        Assert.False(sequence.IsRunning);
    }

    [Theory]
    [InlineData(false, 0.25f, 1)]
    [InlineData(true, 0.75f, 0)]
    public void ALoopRestartsOrPlaysBack(bool yoyo, float duringSecondLoop, float atEnd)
    {
        // Two loops of a second each. At 1.25 seconds a restarted loop is at 0.25, and one playing
        // back is at 1 - 0.25 = 0.75.
        Tween.Sequence(node).Append(node.MoveTo(Vector3.UnitX, 1).Eased(Ease.Linear)).Looped(2, yoyo);
        Seconds(1.25f);
        Assert.Equal(duringSecondLoop, node.Position.X, 0.01f);
        Seconds(1);
        Assert.Equal(atEnd, node.Position.X);
    }

    [Fact]
    public void ATweenWaitsForAHeldClockAndDiesWithItsOwner()
    {
        bool finished = false;
        node.MoveTo(Vector3.One, 0.5f).Then(() => finished = true);
        // The held second is longer than the whole tween, so any progress would show. The node is
        // destroyed before time moves again, and the callback must then stay silent.
        Clock.Hold();
        Seconds(1);
        Assert.Equal(Vector3.Zero, node.Position);
        Clock.Release();
        node.Destroy();
        Seconds(1);
        Assert.False(finished);
    }

    [Fact]
    public void PunchesAndInterruptedShakesEndWhereTheyBegan()
    {
        var feedback = node.Add(new FeedbackPlayer().Shake(node, reach: 3, seconds: 0.5f));
        node.PunchScale(Vector3.One, 0.4f);
        feedback.Play();
        Frames(5);
        Assert.NotEqual(Vector3.Zero, node.LocalPosition);
        // The first shake is still under way and the node is displaced. If this one took that
        // place for its rest, the node would end up away from the origin.
        feedback.Play();
        Seconds(1);
        Assert.Equal(0, node.LocalPosition.Length(), 1e-4f);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void ASmoothRoutePassesThroughItsPointsAndStopsAtItsEnds()
    {
        Vector3[] points = [new(0, 0, 0), new(1, 2, 0), new(4, 0, 1)];
        var route = Route.CatmullRom(points);
        Assert.All(points, point => Assert.Contains(point, route.Points));
        Assert.Equal((points[0], points[^1]), (route.PointAt(-1), route.PointAt(route.Length + 1)));
    }

    [Fact]
    public void AnAnimatorKeepsATriggerUntilItsStateComesAndCallsEachEventOnce()
    {
        int waves = 0;
        var wave = new Clip("Wave", 0.5f) { Events = [(1, () => waves++)] };
        var animator = node.Add(new Animator(new Clip("Walk", 1), new Clip("Idle", 1) { Loops = true }, wave));
        // The trigger is set during Walk but only leads on from Idle, so it has to wait until Walk
        // ends after a second.
        animator.Chain("Walk", "Idle").On("Greet", "Wave", from: "Idle").Trigger("Greet");

        Seconds(0.9f);
        Assert.True(animator.IsIn("Walk"));
        Seconds(2);
        // Nothing is chained after Wave, so it stays current long after its half second, and its
        // event must not come again.
        Assert.Equal(("Wave", 1), (animator.Current?.Name, waves));
        node.SetActive(false).SetActive(true);
        Assert.True(animator.IsIn("Walk"));
    }

    [Fact]
    public void AFigurePlaysItsQueueAndReturnsUnusedJointsToRest()
    {
        // The pose adds to the position, so it gives 0.8 at 0.4 of 0.5 seconds only if the joint
        // is put back to rest before each pose.
        var hop = new Clip("hop", 0.5f, t => node.LocalPosition += Vector3.UnitY * t);
        var figure = node.Add(new Figure(hop, new Clip("idle", 1)) { Joints = [node] });
        figure.Play("hop");
        figure.Queue("idle", loop: true);
        Seconds(0.4f);
        Assert.Equal(0.8f, node.LocalPosition.Y, 0.01f);
        Seconds(1);
        // The idle clip moves nothing, so zero here means that the figure itself cleared what the
        // hop left behind.
        Assert.Equal(("idle", Vector3.Zero), (figure.Current?.Name, node.LocalPosition));
    }
}
