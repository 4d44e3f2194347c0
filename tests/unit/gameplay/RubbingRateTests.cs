namespace SteadyHand.Tests;

/// <summary>
/// A rub is reckoned in the world's units and in seconds. Neither the window's size, nor the frame rate, nor how often
/// the mouse reports, changes how soon the guest hurts, when rubbing alone lets a region be confirmed, or how soon the
/// curved needle goes through.
/// </summary>
public sealed class RubbingRateTests : LevelTest
{
    // No region is ever covered enough, so only the time spent rubbing can bring the confirmation.
    const string Settings =
        """ "DisableFailDuringPlay": 1, "PercentColorReach": 100000, "timeTreatAsDoneStepColor": 3 """;

    // csharpier-ignore
    static readonly (int Width, int Height, int Fps, int Reports, float Speed)[] cases =
    [
        (1080, 1920,  60, 1000, 3),
        ( 540,  960,  60,  125, 3),
        (1287, 2288,  20,  125, 3),
        (1287, 2288, 144,   30, 3),
        ( 420,  980,  20,   30, 3),
        ( 720,  960, 144, 1000, 6),
        (1080, 1920,  60,   30, 6),
    ];

    [Fact]
    public void ARubCountsTheSameWhateverTheWindowTheFramesAndTheMouse()
    {
        var rows = new List<(string Case, float Confirmed, float Pain, float Needle)>();
        foreach (var (width, height, fps, reports, speed) in cases)
        {
            Start(Heart, Settings);
            Display.Fit(width, height);
            GoToColors();
            Pick();
            Until(() => Pen.instance.IsReady);
            var mouse = new Mouse(reports, speed, radius: 0.3f);

            float confirmed = mouse.Rub(fps, () => Sees("btnConfirm"), press: true);
            float pain = SatisfactionManager.Instance.slider.Value;
            Input.Release();
            Frames(4);

            var needle = Catalogue.GetInstanceOfAnimPiercing();
            needle.Node.Add(new Driver(needle));
            needle.Play(DIRECTION_PIERCING.Hor, new Node());
            needle.StartShowPiercing();
            float through = mouse.Rub(fps, () => !needle.IsMove, press: true);
            needle.Node.Destroy();
            rows.Add(($"{width}x{height}, {fps} fps, {reports} reports/s, {speed} units/s", confirmed, pain, through));
        }

        string table = string.Join(
            "\n",
            rows.Select(row =>
                $"{row.Case}: confirm {row.Confirmed:0.00} s, pain {row.Pain:0.00}, needle {row.Needle:0.00} s"
            )
        );
        // Three seconds of rubbing let the region be confirmed, and on the design it hurts one a second.
        Assert.All(rows, row => Assert.True(Math.Abs(row.Confirmed - 3) < 0.2f, table));
        Assert.All(rows, row => Assert.True(Math.Abs(row.Pain - row.Confirmed) < 0.3f, table));
        // Any steady rub brings the needle to its top speed at once; a frame at 20 a second is 0.05 s.
        Assert.True(rows.Max(row => row.Needle) - rows.Min(row => row.Needle) < 0.1f, table);
    }

    /// <summary>A mouse that reports where it is some times a second, going round in circles in the world.</summary>
    sealed class Mouse(int reports, float speed, float radius)
    {
        /// <summary>Rubs until the goal is met; returns the seconds it took.</summary>
        public float Rub(int framesPerSecond, Func<bool> isDone, bool press)
        {
            var camera = GameplayCameraManager.Instance.GameCamera;
            var middle = camera.Node.Position.XY();
            Input.MoveTo(Display.WindowSize / 2);
            Frames();
            if (press)
                Input.Press();
            var (frame, time, reported) = (1f / framesPerSecond, 0f, -1);
            while (!isDone())
            {
                Assert.True(time < 20, "The rub never did it.");
                time += frame;
                if ((int)(time * reports) is var report && report != reported)
                {
                    reported = report;
                    float angle = report / (float)reports * speed / radius;
                    var finger = middle + radius * new Vector2(MathF.Cos(angle) - 1, MathF.Sin(angle));
                    Input.MoveTo(Display.ToWindow(camera.WorldToScreen(finger.WithZ(0)).XY()));
                }
                Stage.Step(frame);
            }
            return time;
        }
    }

    /// <summary>Drives the needle on every tick, as the piercing step does.</summary>
    sealed class Driver(AnimPiercing needle) : Component
    {
        protected override void OnTick() => needle.Drag();
    }
}
