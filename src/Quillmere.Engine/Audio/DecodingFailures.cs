using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>Carries what went wrong on a decoding thread over to the game thread, which owns the log's listeners.</summary>
[Retained]
internal static class DecodingFailures
{
    private static readonly ConcurrentQueue<(string Path, Exception Cause)> Waiting = new();

    public static void Report(string path, Exception cause) => Waiting.Enqueue((path, cause));

    public static void WriteToLog()
    {
        while (Waiting.TryDequeue(out var failure))
            Log.Error($"The sound file {Path.GetFileName(failure.Path)} cannot be played", failure.Cause);
    }
}
