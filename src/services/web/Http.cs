namespace SteadyHand.Services;

/// <param name="Error">Null if the request succeeded.</param>
public readonly record struct HttpReply(string Body, string? Error = null);

public interface IHttp
{
    /// <summary>Never throws: any failure is in the reply.</summary>
    Task<HttpReply> Get(string url);
}

public sealed class Http(bool loopbackOnly) : IHttp
{
    const int LargestReplyBytes = 8 << 20;

    // A redirect or a proxy would carry a request off the machine after its address was checked.
    readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = !loopbackOnly, UseProxy = !loopbackOnly })
        {
            MaxResponseContentBufferSize = LargestReplyBytes,
        }
    );

    public async Task<HttpReply> Get(string url)
    {
        await MainThread.NextFrame();
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new HttpReply("", $"'{url}' is not a web address");
        if (!address.IsLoopback && (loopbackOnly || !Outside.Device.IsOnline))
            return new HttpReply("", $"Cannot reach {address.Host}");

        // Setting up the first connection takes longer than a frame.
        return await Task.Run(() => Send(address));
    }

    async Task<HttpReply> Send(Uri address)
    {
        try
        {
            using var response = await client.Value.GetAsync(address);
            string body = await response.Content.ReadAsStringAsync();
            return new HttpReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error)
            when (error is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return new HttpReply("", error.Message);
        }
    }
}
