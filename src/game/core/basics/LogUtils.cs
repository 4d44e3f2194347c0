/*
 * Puts a tag before each message for the engine's log: tag "Shop" with content 3 gives "[Shop] -
 * 3".
 */
namespace SteadyHand.Game.Core;

public static class LogUtils
{
    public static void Log(string tag, object? content) => Engine.Log.Info(Line(tag, content));

    public static void LogWarning(string tag, object? content) => Engine.Log.Warning(Line(tag, content));

    public static void LogError(string tag, object? content) => Engine.Log.Error(Line(tag, content));

    static string Line(string tag, object? content) => $"[{tag}] - {content}";
}
