/*
 * Sends each link through a single method, so a store page request also arrives there as a market
 * address; the recorder keeps and logs it.
 */
namespace SteadyHand.Services;

public interface ILinks
{
    void Open(string url);

    void OpenStorePage() => Open("market://details?id=" + Device.ApplicationId);
}

/// <summary>Writes down what would have been opened.</summary>
public sealed class RecordedLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string url)
    {
        Opened.Add(url);
        Log.Info($"Link opened: {url}");
    }
}
