namespace Quillmere.Engine;

/// <summary>The real web. No server can hold a request for long, or fill the memory with its answer.</summary>
public sealed class HttpWeb(TimeSpan timeout) : IWeb
{
    private const int LargestBody = 8 << 20;

    // Most runs never ask for anything.
    private readonly Lazy<HttpClient> client = new(() => new() { Timeout = timeout, MaxResponseContentBufferSize = LargestBody });

    public HttpWeb()
        : this(TimeSpan.FromSeconds(20))
    {
    }

    public Task<WebAnswer> Get(string address) => Send(HttpMethod.Get, address, null);

    public Task<WebAnswer> Post(string address, string contentType, byte[] body) =>
        Send(HttpMethod.Post, address, new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } });

    // Even the start of a request can stall, looking for a proxy, so none of it runs on the game's thread.
    private Task<WebAnswer> Send(HttpMethod method, string address, HttpContent? content) => Task.Run(async () =>
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return WebAnswer.Failed($"\"{address}\" is not a web address");

        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await client.Value.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new WebAnswer(await response.Content.ReadAsByteArrayAsync())
                : WebAnswer.Failed($"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            return WebAnswer.Failed(failure.Message);
        }
    });
}
