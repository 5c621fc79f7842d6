/*
 * Pictures the book's sections spread by spread, along with a newly unlocked goal, a level's
 * tooltip, the villagers' help and a trophy banner. Most shots begin with MidGame, which fills the
 * profile before the host's scene runs; the stage then opens the book through Open and turns or
 * points at something.
 */
namespace Quillmere.Tools;

internal sealed class BookShots : IShots
{
    private const string Backdrop = "level";

    public IEnumerable<Shot> Shots =>
    [
        .. Spreads(BookPageType.Tutorial, 4),
        .. Spreads(BookPageType.Goal, 2),
        .. Spreads(BookPageType.Trophies, 3),
        .. Spreads(BookPageType.Levels, 3),
        new("book-new-goal", Backdrop, game =>
        {
            Open(game, BookPageType.Goal);
            game.Run(1);
        }, profile => profile.GetGoalSave("goal1").NeedUnlockNow = true),
        new("book-level-tooltip", Backdrop, game =>
        {
            Open(game, BookPageType.Levels);
            game.MoveMouse(game.FindPressable("level3")!.ViewPosition);
            game.Run(0.5f);
        }, MidGame),
        new("book-villagers-help", "village", game =>
        {
            game.Run(1);
            game.Find<formHelpMap>().Show(3, "help_firsttrophy", null, null, null);
            game.Run(1);
        }, profile => profile.Undisturbed(5)),
        new("book-trophy-banner", Backdrop, game =>
        {
            // The value is raised while the game runs and not in the profile callback, so that the
            // trophy's first step is reached during play.
            game.Profile.GetTrophySave(TrophyNumbers.Nuggets).Value = TrophyConfig.All[0].Progress1;
            game.Run(6.5f);
        }),
    ];

    /// <summary>
    /// Spreads are counted from 1, both for TurnTo and in the name: the second one of the Goal
    /// section is book-goal-2.
    /// </summary>
    private static IEnumerable<Shot> Spreads(BookPageType section, int count) => Enumerable.Range(1, count).Select(spread =>
        new Shot($"book-{section.ToString().ToLowerInvariant()}-{spread}", Backdrop, game =>
        {
            Open(game, section);
            Main.main.Book.Pages[(int)section].TurnTo(spread);
            game.Step(2);
        }, MidGame));

    private static void Open(GameHost game, BookPageType section)
    {
        game.Run(1);
        // The section is chosen before Show, so that the book opens on it.
        game.Profile.ActiveBookPageIndex = (int)section;
        Main.main.Book.Show();
        game.Run(1);
    }

    private static void MidGame(PlayerSaveData profile)
    {
        profile.Level = profile.UnlockedLevel = 27;
        (profile.LevelInfo(3).Time, profile.LevelInfo(3).Movements, profile.LevelInfo(3).Score) = (154, 31, 48210);
        foreach (var level in (int[])[1, 3, 8, 14, 22])
            Main.main.SaveData.GetLevelRanking(level, profile.GameMode).LevelRankingInfo[0].Name = MainBase.player.Name;

        // Goals 1 to 16 are unlocked, but only 1 to 6 are completed, so both states can be seen.
        for (var number = 1; number <= 16; number++)
            (profile.GetGoalSave($"goal{number}").Unlocked, profile.GetGoalSave($"goal{number}").Completed) = (true, number < 7);

        foreach (var config in TrophyConfig.All)
        {
            // The remainder spreads the trophies over zero to three reached tiers, and the value
            // is set to two thirds of what the next tier asks.
            var (save, reached) = (profile.GetTrophySave(config.TrophyNumber), config.TrophyNumber % 4);
            save.Value = config.Progress(reached + 1) * 2 / 3;
            // Lower tiers are claimed, and the highest reached one is left unclaimed when the
            // number leaves 1 after division by 5. Number 6 reaches two tiers: the first is
            // claimed, the second is not.
            for (var tier = 1; tier <= reached; tier++)
                (save.Mark(tier), save.Claimed(tier)) = (TrophyTiers.Announced, tier < reached || config.TrophyNumber % 5 != 1);
        }
    }
}
