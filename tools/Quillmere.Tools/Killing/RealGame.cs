using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>
/// The game as a process in a real window, with its files in a folder of ours. It saves whenever its window loses the focus, so
/// giving and taking that without a pause keeps it saving. Disposing it kills it.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const int FocusLossesAtATime = 50;
    private const int MostChangesAwaited = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestHesitation = TimeSpan.FromMilliseconds(1);

    private readonly Process process;
    private readonly TaskCompletionSource loadedAndSaved = new();
    private readonly Task pestering;

    public RealGame(string executable, string home)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_CONFIG_HOME"] = home;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        pestering = Task.Factory.StartNew(Pester, TaskCreationOptions.LongRunning);
    }

    /// <summary>Waits until the game has written back the profiles that it loaded; without any it never saves.</summary>
    public void AwaitFirstSave() => loadedAndSaved.Task.WaitAsync(Patience).GetAwaiter().GetResult();

    /// <summary>Returns at a random moment just after the game has touched a file in a folder.</summary>
    public static void AwaitWriting(string folder)
    {
        var (changes, moment) = (1 + Random.Shared.Next(MostChangesAwaited), new TaskCompletionSource());
        using var watcher = new FileSystemWatcher(folder);
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.EnableRaisingEvents = true;
        moment.Task.WaitAsync(Patience).GetAwaiter().GetResult();

        var (clock, hesitation) = (Stopwatch.StartNew(), LongestHesitation * Random.Shared.NextDouble());
        while (clock.Elapsed < hesitation)
            Thread.SpinWait(1);

        void Count(object sender, FileSystemEventArgs change)
        {
            if (--changes == 0)
                moment.SetResult();
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        pestering.Wait();
        process.Dispose();
    }

    private static string Xdotool(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var xdotool = Process.Start(start)!;
        var answer = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return answer.Split('\n')[0];
    }

    private void Hear(string? line)
    {
        if (line == null || line.Contains(" fail: ") || line.Contains("No Previous Game Found"))
            loadedAndSaved.TrySetException(new InvalidOperationException($"The game did not load: {line ?? "it has ended"}"));
        else if (line.Contains("Time taken Save"))
            loadedAndSaved.TrySetResult();
    }

    private void Pester()
    {
        var (root, window) = (Xdotool(["search", "--maxdepth", "0", "--name", ""]), "");
        while (window == "" && !process.WaitForExit(TimeSpan.FromSeconds(0.2)))
            window = Xdotool(["search", "--onlyvisible", "--pid", $"{process.Id}"]);

        string[] giveAndTake = ["windowfocus", window, "windowfocus", root, "sleep", "0.005"];
        while (!process.HasExited)
            Xdotool(Enumerable.Repeat(giveAndTake, FocusLossesAtATime).SelectMany(words => words));
    }
}
