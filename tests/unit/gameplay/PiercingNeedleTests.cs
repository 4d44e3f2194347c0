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

        Rub(frames: 20, reach: 300);
        Assert.Equal(250, needle.speed);

        Rub(frames: 120, reach: 0);
        Assert.Equal((0, true), (needle.speed, needle.IsMove));

        Rub(frames: 30, reach: 300);
        Assert.False(needle.IsMove);
        Assert.False(AudioAssistant.Instance.GetGunSource.IsPlaying);

        void Rub(int frames, float reach)
        {
            for (int i = 0; i < frames; i++)
            {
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
            while (needle.IsMove && time < 10)
            {
                time += frame;
                Input.MoveTo(new(100 + 300 * MathF.Abs(Maths.Repeat(time * 2, 2) - 1), 400));
                Stage.Step(frame);
            }
            needle.Node.Destroy();
            Frames();
            return time;
        }
    }

    /// <summary>Drives the needle on every tick, as the piercing step does.</summary>
    sealed class Driver(AnimPiercing needle) : Component
    {
        protected override void OnTick() => needle.Drag();
    }
}
