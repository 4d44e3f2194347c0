namespace SteadyHand.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing expected: always a bug of ours.</summary>
    Fault,
}

/// <summary>Safe to call from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(Exception exception, object? source = null) =>
        Written?.Invoke(LogLevel.Fault, source is null ? exception.ToString() : $"{source}: {exception}");
}
