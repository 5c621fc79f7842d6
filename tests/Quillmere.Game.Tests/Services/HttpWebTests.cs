/*
 * Sends HttpWeb to servers that stay silent, never stop sending or are gone, and checks that the
 * failure arrives in the answer's Error and not as an exception.
 */
namespace Quillmere.Game.Tests;

public sealed class HttpWebTests
{
    [Fact]
    public async Task A_silent_server_does_not_hold_the_caller_and_is_given_up()
    {
        using var server = new LoopbackServer();
        // The response is never closed, so just the client's half-second limit can end the wait.
        server.Answers["/"] = _ => { };
        var request = new HttpWeb(TimeSpan.FromSeconds(0.5)).Get(server.Address);

        Assert.False(request.IsCompleted);
        Assert.Contains("Timeout", (await request).Error);
    }

    [Fact]
    public async Task An_endless_body_is_cut_off_by_its_size()
    {
        using var server = new LoopbackServer();
        server.Answers["/"] = response =>
        {
            while (true)
                response.OutputStream.Write(new byte[1 << 16]);
        };

        Assert.Contains("buffer size", (await new HttpWeb().Get(server.Address)).Error);
    }

    [Fact]
    public async Task A_server_that_is_down_and_an_address_that_is_none_are_failures_and_not_exceptions()
    {
        var server = new LoopbackServer();
        // Disposed before use, which leaves a well-formed address where nobody listens.
        server.Dispose();

        foreach (var address in new[] { server.Address, "nonsense", "file:///secret" })
            Assert.NotNull((await new HttpWeb().Get(address)).Error);
    }
}
