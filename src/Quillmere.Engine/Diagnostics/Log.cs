using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quillmere.Engine;

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    /// <summary>Raised with every line, for an on-screen console.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Write(LogLevel.Information, line, null);

    /// <summary>Something outside the game went wrong, and the game coped.</summary>
    public static void Warning(string line) => Write(LogLevel.Warning, line, null);

    /// <summary>Something that should never happen. A test fails on any such line that it did not expect.</summary>
    public static void Error(string line, Exception? cause = null) => Write(LogLevel.Error, line, cause);

    /// <summary>Runs a callback; its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Error($"A callback failed: {failure.Message}", failure);
        }
    }

    private static void Write(LogLevel level, string line, Exception? cause)
    {
        Sink.Log(level, default, line, cause, static (text, _) => text);
        Written?.Invoke(level, line);
    }
}
