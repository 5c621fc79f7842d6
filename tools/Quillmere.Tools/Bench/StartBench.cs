/*
 * Builds both programs before any timing, then compares the medians of their launches. Launch
 * times a program from just before its process starts until it prints
 * DesktopHost.FirstPictureLine, so both must write that line to standard output. The builds and
 * the programs' home lie under artifacts/bench in the repository.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillmere.Desktop;

namespace Quillmere.Tools;

/// <summary>Publishes the game and an empty window alike, and times each by turns from its launch to its first picture.</summary>
internal static class StartBench
{
    private const int Turns = 11;

    private static string Repository => Path.GetDirectoryName(Content.Root)!;

    private static string Folder => Path.Combine(Repository, "artifacts", "bench");

    public static IEnumerable<Figure> Measure()
    {
        var game = Publish("src/Quillmere.Desktop", "Quillmere");
        var empty = Publish("tools/Quillmere.EmptyWindow", "Quillmere.EmptyWindow");
        // Taking turns spreads a slow spell of the machine over both. ToList matters: the turns
        // are read twice below, and a lazy query would launch everything again.
        var turns = Enumerable.Range(0, Turns).Select(_ => (Game: Launch(game), Empty: Launch(empty))).ToList();
        var ours = Figure.Median([.. turns.Select(turn => turn.Game)]);
        var least = Figure.Median([.. turns.Select(turn => turn.Empty)]);
        return
        [
            new("ms to an empty window's first picture", Math.Round(least)),
            new("ms to that of the game's first scene", Math.Round(ours)),
            new("times the empty window's", ours / least, Most: 1.5),
        ];
    }

    private static string Publish(string project, string program)
    {
        var output = Path.Combine(Folder, program);
        using var publishing = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository, project), "--output", output, "--runtime", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "-p:PublishReadyToRun=true", "--nologo", "--verbosity", "quiet",
        ]);
        publishing.WaitForExit();
        return publishing.ExitCode == 0
            ? Path.Combine(output, program)
            : throw new InvalidOperationException($"{project} could not be published");
    }

    private static double Launch(string program)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        // Where these variables are honoured, the programs keep their data apart from the user's
        // own, in one home that lasts from launch to launch.
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_CONFIG_HOME"] = Path.Combine(Folder, "home");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Waits for each line; null means that the output has ended, which leads to the exception
        // below.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.EndsWith(DesktopHost.FirstPictureLine))
                continue;

            // Read before the kill, so that the program's end is not timed.
            var elapsed = clock.Elapsed.TotalMilliseconds;
            process.Kill();
            // Once it is gone, it cannot slow the next launch.
            process.WaitForExit();
            return elapsed;
        }

        throw new InvalidOperationException($"{program} ended without showing a picture");
    }
}
