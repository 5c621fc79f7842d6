/*
 * Serves canned answers over HTTP on the loopback address and records the requests it receives.
 * Tests fill Answers by raw path, directly or through Offer, and a background loop looks each
 * request up there. Connect puts a blocking wrapper round the real client, so a request is over
 * when the call returns. Disposing aborts the listener and thereby ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quillmere.Game.Tests;

/// <summary>A real web server on this machine. A path that it has no answer for gets a 404.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port. It is known only after Start, and the probe
        // must be closed before the listener can take it over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentDictionary<string, Action<HttpListenerResponse>> Answers { get; } = [];

    public ConcurrentQueue<(string Method, string Path, string? ContentType, string Body)> Requests { get; } = [];

    /// <summary>Gives a host the real web. Each request ends before the next frame, so game time can measure it.</summary>
    public static Platform Connect(Platform platform) => platform with { Web = new Patient(new HttpWeb()) };

    public void Offer(string path, byte[] body) => Answers[path] = response => response.Close(body, willBlock: true);

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var (request, response) = (context.Request, context.Response);
            using var reader = new StreamReader(request.InputStream);
            // Recorded before it is answered, so a client that has its response can rely on
            // finding its request here.
            Requests.Enqueue((request.HttpMethod, request.RawUrl!, request.ContentType, await reader.ReadToEndAsync()));
            if (Answers.TryGetValue(request.RawUrl!, out var answer))
            {
                // Runs apart from the loop, so an answer that never ends does not keep later
                // requests waiting.
                _ = Task.Run(() => answer(response));
                continue;
            }

            response.StatusCode = 404;
            response.Close();
        }
    }

    private sealed class Patient(IWeb web) : IWeb
    {
        public Task<WebAnswer> Get(string address) => Task.FromResult(web.Get(address).Result);

        public Task<WebAnswer> Post(string address, string contentType, byte[] body) =>
            Task.FromResult(web.Post(address, contentType, body).Result);
    }
}
