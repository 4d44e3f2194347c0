using System.Diagnostics;

namespace SteadyHand.Playtest;

/// <summary>One measured run of the game.</summary>
/// <param name="StartedAt">The <see cref="Stopwatch"/> timestamp just before this process was started.</param>
sealed record Launch(string DataFolder, long StartedAt, bool IsQuick)
{
    public static readonly (int Width, int Height) Usual = (540, 960);

    /// <summary>A tall screen: four times the pixels.</summary>
    public static readonly (int Width, int Height) Large = (1080, 1920);

    // An ordinary day, so that no season changes the guests.
    static readonly DateTime Day = new(2027, 3, 10, 12, 0, 0);

    public (int Width, int Height) WindowSize { get; init; } = Usual;

    public double AgeMs => Stopwatch.GetElapsedTime(StartedAt).TotalMilliseconds;

    public Driver Start()
    {
        AudioDevice.OpenUnheard();
        var options = new RunOptions(DataFolder)
        {
            Seed = 1,
            WindowSize = WindowSize,
            WallClock = () => Day.AddSeconds(Clock.UnscaledTime),
        };
        return new Driver(options, lockstep: false);
    }
}
