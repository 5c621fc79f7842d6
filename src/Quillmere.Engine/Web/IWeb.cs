namespace Quillmere.Engine;

/// <summary>Requests that run beside the game; a routine waits for them. They never throw: a failure is an answer too.</summary>
public interface IWeb
{
    Task<WebAnswer> Get(string address);

    Task<WebAnswer> Post(string address, string contentType, byte[] body);
}

/// <param name="Body">Empty after a failure.</param>
/// <param name="Error">What went wrong; none when all went well.</param>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    public static WebAnswer Failed(string error) => new([], error);
}
