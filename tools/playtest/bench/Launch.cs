using System.Diagnostics;

namespace SteadyHand.Playtest;

/// <summary>One measured run of the game.</summary>
/// <param name="StartedAt">The <see cref="Stopwatch"/> timestamp just before this process was started.</param>
sealed record Launch(string DataFolder, long StartedAt, bool IsQuick)
{
    // An ordinary day, so that no season changes the guests.
    static readonly DateTime Day = new(2027, 3, 10, 12, 0, 0);

    public double AgeMs => Stopwatch.GetElapsedTime(StartedAt).TotalMilliseconds;

    public Driver Start()
    {
        AudioDevice.OpenUnheard();
        var options = new RunOptions(DataFolder)
        {
            Seed = 1,
            WindowSize = (540, 960),
            WallClock = () => Day.AddSeconds(Clock.UnscaledTime),
        };
        return new Driver(options, lockstep: false);
    }
}
