namespace SteadyHand.Game.Core;

public static class HttpHelper
{
    /// <summary>The body of the reply; null, with a line in the log, on any failure.</summary>
    public static async Task<string?> GetRequest(string url)
    {
        var reply = await Outside.Http.Get(url);
        if (reply.Error is null)
            return reply.Body;
        Log.Info($"{reply.Error}: {reply.Body}");
        return null;
    }
}
