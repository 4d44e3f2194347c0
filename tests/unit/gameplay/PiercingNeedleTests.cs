/*
 * Checks that the piercing needle moves only while a pressed pointer rubs, that its speed is
 * capped, and that frame rate does not change how long it takes. Each test gets a needle from
 * Catalogue, calls Play and then StartShowPiercing, and moves the pointer to and fro. The needle
 * reacts only through Drag, which the first test calls by hand after each frame and the others
 * leave to a Driver component. IsMove stays true until the needle is through.
 */
namespace SteadyHand.Tests;

public sealed class PiercingNeedleTests : LevelTest
{
    [Theory]
    [InlineData(DIRECTION_PIERCING.Hor)]
    [InlineData(DIRECTION_PIERCING.Ver)]
    public void OnlyRubbingDrivesTheNeedleAndNeverFasterThanItsTopSpeed(DIRECTION_PIERCING direction)
    {
        Start(Heart);
        var needle = Catalogue.GetInstanceOfAnimPiercing();
        needle.Play(direction, new Node());
        needle.StartShowPiercing();
        Input.Press();

        // The pointer jumps 300 pixels a frame, far enough to hold the speed at its cap of 250.
        Rub(frames: 20, reach: 300);
        Assert.Equal(250, needle.speed);

        // Holding still for 120 frames stops the needle but does not end the piercing, so the next
        // rub can finish it.
        Rub(frames: 120, reach: 0);
        Assert.Equal((0, true), (needle.speed, needle.IsMove));

        Rub(frames: 30, reach: 300);
        Assert.False(needle.IsMove);
        Assert.False(AudioAssistant.Instance.GetGunSource.IsPlaying);

        void Rub(int frames, float reach)
        {
            for (int i = 0; i < frames; i++)
            {
                // The x alternates between 100 and 100 + reach, so a reach of 0 keeps the pointer
                // in place with the button down.
                Input.MoveTo(new(100 + i % 2 * reach, 400));
                Frames();
                needle.Drag();
            }
        }
    }

    [Fact]
    public void TheSameRubDrivesTheNeedleHomeAsFastAtAnyFrameRate()
    {
        Start(Heart);
        float[] seconds = [.. new[] { 20, 60, 144 }.Select(SecondsToDriveHome)];
        // The message lists the three times, so a failure shows which frame rate stands apart.
        Assert.True(seconds.Max() - seconds.Min() < 0.1f, string.Join(", ", seconds));

        // To and fro across the screen twice a second, sampled once a frame, as the window reports it.
        static float SecondsToDriveHome(int framesPerSecond)
        {
            var needle = Catalogue.GetInstanceOfAnimPiercing();
            needle.Node.Add(new Driver(needle));
            needle.Play(DIRECTION_PIERCING.Hor, new Node());
            needle.StartShowPiercing();
            float frame = 1f / framesPerSecond,
                time = 0;
            // Pressed where the rub begins, before the clock starts.
            Input.MoveTo(new(400, 400));
            Input.Press();
            // One step lets the press register at the starting point, so it adds no movement to
            // the timed rub.
            Stage.Step(frame);
            // The limit of ten seconds ends the loop even if the needle never gets through.
            while (needle.IsMove && time < 10)
            {
                time += frame;
                // A triangle wave: x is 400 at time 0, where the press was, 250 at 0.25 s, 100 at
                // 0.5 s and 400 again at 1 s. Position depends on time alone, so each frame rate
                // samples the same rub.
                Input.MoveTo(new(100 + 300 * MathF.Abs(Maths.Repeat(time * 2, 2) - 1), 400));
                Stage.Step(frame);
            }
            needle.Node.Destroy();
            Input.Release();
            Frames();
            return time;
        }
    }

    // A mouse, unlike a finger, moves with nothing held: that is no rub.
    [Fact]
    public void AMouseMovedWithTheButtonUpLeavesTheNeedleStill()
    {
        Start(Heart);
        var needle = Catalogue.GetInstanceOfAnimPiercing();
        needle.Node.Add(new Driver(needle));
        needle.Play(DIRECTION_PIERCING.Hor, new Node());
        needle.StartShowPiercing();
        // The first rig is the one for a sideways spot.
        var sewing = needle.Node.Children[0].Children[0];
        // Taken before any movement, so that even a turn of the rig without speed would be
        // noticed.
        var rest = sewing.LocalEuler;

        Move(frames: 60);
        Assert.Equal((0, true), (needle.speed, needle.IsMove));
        Assert.Equal(rest, sewing.LocalEuler);

        Input.Press();
        Move(frames: 10);
        Assert.True(needle.speed > 0, "A rub with the button down did not drive the needle.");

        Input.Release();
        Move(frames: 10);
        // Letting go stops the needle although the pointer still moves. IsMove is still true
        // because ten frames of rubbing were too few to get it through.
        Assert.Equal((0, true), (needle.speed, needle.IsMove));

        static void Move(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Input.MoveTo(new(100 + i % 2 * 300, 400));
                Frames();
            }
        }
    }

    /// <summary>Drives the needle on every tick, as the piercing step does.</summary>
    sealed class Driver(AnimPiercing needle) : Component
    {
        protected override void OnTick() => needle.Drag();
    }
}
