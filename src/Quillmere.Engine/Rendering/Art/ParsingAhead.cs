using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>
/// Parses sprites' files before they are first rasterised, one at a time, on a thread of its own that gives way to every
/// other and waits while any group is rasterised, so that it takes neither a frame's time nor a loading scene's.
/// </summary>
/// <remarks>A group's rasterising can outlast the headless host that began it, so the count is kept across hosts.</remarks>
[Retained]
internal static class ParsingAhead
{
    private const int WhoIsAThread = 0;
    private const int Lowest = 19;

    private static readonly Lock Counting = new();
    private static readonly ManualResetEventSlim NoneRasterised = new(initialState: true);
    private static int rasterising;

    /// <summary>Starts parsing those sprites' files, in order; one that is parsed already is passed over.</summary>
    public static Thread Start(IReadOnlyList<Sprite> sprites)
    {
        var thread = new Thread(() => Parse(sprites))
        {
            Name = "Parsing ahead",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
        return thread;
    }

    /// <summary>Holds the parsing back until as many calls of <see cref="EndRasterising"/> have come.</summary>
    public static void BeginRasterising()
    {
        lock (Counting)
        {
            rasterising++;
            NoneRasterised.Reset();
        }
    }

    public static void EndRasterising()
    {
        lock (Counting)
        {
            if (--rasterising == 0)
                NoneRasterised.Set();
        }
    }

    private static void Parse(IReadOnlyList<Sprite> sprites)
    {
        // Linux gives every thread a niceness of its own; elsewhere the thread's priority says as much.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(WhoIsAThread, ThreadId(), Lowest);

        foreach (var sprite in sprites)
        {
            NoneRasterised.Wait();
            sprite.ParseAhead();
        }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
