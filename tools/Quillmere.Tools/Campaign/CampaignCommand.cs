/*
 * Runs one campaign from the command line and prints its account, then its faults. The exit code
 * is 0 without faults and 1 otherwise, so a script can rely on it.
 */
using System.CommandLine;

namespace Quillmere.Tools;

internal sealed class CampaignCommand : Command
{
    public CampaignCommand() : base("campaign", "Plays a new profile from the first start to free play, as a player would")
    {
        var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Casual };
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "challenge" };
        var seed = new Option<int>("--seed") { Description = "For the game's dice", DefaultValueFactory = _ => 1 };
        var picture = new Option<string>("--picture") { Description = "A PNG file for the screen at which it fails" };
        // The campaign clicks a control by this very name when it makes the profile, so no other
        // term may get through.
        mode.AcceptOnlyFromAmong("relaxed", "challenge", "timed");
        foreach (var option in (Option[])[difficulty, mode, seed, picture])
            Add(option);

        SetAction(given =>
        {
            var campaign = new Campaign(given.GetValue(difficulty), given.GetValue(mode)!, given.GetValue(seed));
            var faults = campaign.Play();
            // Without a given path the value is null and no picture is taken, even after a fault.
            if (faults.Count > 0 && given.GetValue(picture) is { } path)
                campaign.Screenshot(path);
            Console.WriteLine(campaign.Diary.Account());
            faults.ForEach(fault => Console.WriteLine($"FAULT: {fault}"));
            Console.WriteLine($"Faults: {faults.Count}.");
            return faults.Count == 0 ? 0 : 1;
        });
    }
}
