namespace SteadyHand.Game.Analytics;

/// <summary>A failure that the game survived. Its stack trace is a name, so that reports group by it.</summary>
public sealed class CustomException(string message, string stackTrace) : Exception(message)
{
    public override string StackTrace => stackTrace;

    public static void Fire(string name, string log) =>
        Outside.Analytics.RecordNonFatal(new CustomException($"{name}: {log}", name));
}
