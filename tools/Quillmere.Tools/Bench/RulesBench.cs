/*
 * Steps full boards against the clock, first idle and then fed with power-ups. Runs of one and of
 * nine sub-boards alternate, so that a slow spell of the machine can touch both.
 */
using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>How fast a level runs when nothing is drawn, which is what the tests and the bot pay.</summary>
internal static class RulesBench
{
    private const int Frames = 1800;
    private const int Turns = 7;

    public static IEnumerable<Figure> Measure()
    {
        foreach (var isBlasting in (bool[])[false, true])
        {
            var turns = Enumerable.Range(0, Turns).Select(_ => (One: Run(1, isBlasting), Nine: Run(9, isBlasting))).ToList();
            // The fastest run of each size counts, as interruptions can only lengthen one.
            var (one, nine) = (turns.Min(turn => turn.One), turns.Min(turn => turn.Nine));
            var state = isBlasting ? "in a cascade" : "idle";
            // At 60 frames per second, 1800 frames are 30 seconds of play, so a run of 0.1 seconds
            // gives 300.
            yield return new Figure(
                $"times real time, one full board {state}", Math.Round(Frames / (one * GameLoop.FramesPerSecond)), Least: 100);
            yield return new Figure($"times its cost, nine full sub-boards {state}", nine / one, Most: 9);
        }
    }

    private static double Run(int subBoards, bool isBlasting)
    {
        using var game = BoardBench.Full(subBoards).Start();
        game.Run(seconds: 3);
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < Frames; frame++)
        {
            if (isBlasting)
                BoardBench.DropPowerUps(frame);

            game.Step();
        }

        return clock.Elapsed.TotalSeconds;
    }
}
