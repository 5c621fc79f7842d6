/*
 * Defines the "monkey" command, which plays one run per seed, one after another, and reports each.
 * The action checks the numbers and passes the range of seeds to Run, which shares one Tally among
 * the runs and prints it at the end. The exit code is 0 if every run was clean, and 1 if a run
 * failed or the numbers were refused.
 */
using System.CommandLine;

namespace Quillmere.Tools;

internal sealed class MonkeyCommand : Command
{
    public MonkeyCommand()
        : base("monkey", "Throws random input at the whole game, and checks that nothing breaks, traps the player or gets lost")
    {
        var seeds = new Option<int>("--seeds") { Description = "How many runs", DefaultValueFactory = _ => 8 };
        var firstSeed = new Option<int>("--first-seed") { Description = "Where the seeds start", DefaultValueFactory = _ => 1 };
        // A run goes somewhat beyond this, since Monkey.Play compares frames only between spells
        // and then sobers up and restarts once more.
        var minutes = new Option<int>("--minutes") { Description = "Game time of each run", DefaultValueFactory = _ => 10 };
        var pictures = new Option<string>("--pictures") { Description = "A folder for the last frame of each failed run" };
        foreach (var option in (Option[])[seeds, firstSeed, minutes, pictures])
            Add(option);

        SetAction(given =>
        {
            if (given.GetValue(seeds) >= 1 && given.GetValue(minutes) >= 1)
            {
                // First seed 5 with 3 seeds gives runs 5, 6 and 7.
                var range = Enumerable.Range(given.GetValue(firstSeed), given.GetValue(seeds));
                return Run(range, given.GetValue(minutes), given.GetValue(pictures));
            }

            Console.Error.WriteLine("It takes at least one seed and one minute");
            return 1;
        });
    }

    private static int Run(IEnumerable<int> seeds, int minutes, string? pictures)
    {
        var (tally, failures) = (new Tally(), 0);
        foreach (var seed in seeds)
        {
            // Declared outside the try, because the catch reads its habitat, trail and game.
            var monkey = new Monkey(seed, tally);
            try
            {
                monkey.Play(minutes);
                Console.WriteLine($"Seed {seed} ({monkey.Habitat}): clean, trail {monkey.Trail.Fingerprint:x8}");
            }
            catch (Exception failure)
            {
                // A failure is counted and the next seed still gets its run.
                failures++;
                Console.WriteLine($"Seed {seed} ({monkey.Habitat}): FAILED, trail {monkey.Trail.Fingerprint:x8}");
                Console.WriteLine(monkey.Trail);
                // The message of a MonkeyFault says what rule was broken; other exceptions are
                // printed whole, with their stack trace.
                Console.WriteLine(failure is MonkeyFault ? failure.Message : failure);
                Console.WriteLine($"Repeat it with: monkey --first-seed {seed} --seeds 1 --minutes {minutes}");
                if (pictures != null)
                    monkey.Game.Screenshot(Path.Combine(pictures, $"seed-{seed}.png"));
            }
        }

        Console.WriteLine(tally);
        Console.WriteLine($"Failed runs: {failures}.");
        return failures == 0 ? 0 : 1;
    }
}
