/*
 * Compares the saved counters of the given trophies with the goals of their tiers, and turns a
 * tier newly reached into a banner that slides in, shows the name, then the description, and
 * leaves. A tier's mark goes from Unreached to Pending in Check, which also queues the row, and
 * from Pending to Announced in Show. CheckNewTrophiesIfNeeded drives both and counts on one call a
 * frame, since it adds Time.Delta itself. The queue and the tick count are static, so they outlive
 * the banner of one scene.
 */
namespace Quillmere.Game;

/// <summary>Watches the trophies' counters in every scene, and announces each tier that is reached.</summary>
public sealed class frameNewTrophy : Behaviour
{
    /// <summary>
    /// The layout divides by this Y to fade the banner in the village, so it must stay below zero:
    /// at -50 the alpha is 1 - 1 = 0, at -25 it is 0.5, and from 0 up it is 1.
    /// </summary>
    public static readonly Vector2 Away = new(-160, -50);

    private const float FirstCheckAfter = 2;
    private const float RecordPauseSeconds = 5;
    private const float ShownY = 38;
    private const float SlideSeconds = 2;

    public static float TrophieTickCount { get; private set; }

    /// <summary>The rows that wait for the banner, the oldest first.</summary>
    public static List<Trophy> NewTrophies { get; } = [];

    public required Label labelTrophyName { get; init; }

    public required Label labelTrophyDescription { get; init; }

    public required Image Picture { get; init; }

    public required List<Trophy> Trophies { get; init; }

    public void CheckNewTrophiesIfNeeded()
    {
        if (!MainBase.HasPlayer)
            return;

        // Nothing sets the count back, so the two seconds are waited once in a run of the game,
        // not once a scene.
        TrophieTickCount += Time.Delta;
        if (TrophieTickCount <= FirstCheckAfter)
            return;

        foreach (var trophy in Trophies)
        {
            try
            {
                Check(trophy);
            }
            catch
            {
                Log.Error($"Error Checking Trophy : {trophy} - {trophy.TrophySave} - {trophy.Config}"
                    + $" - Player {Main.main} - {MainBase.player}");
                throw;
            }
        }

        if (Node.Active || NewTrophies is not [var next, ..])
            return;

        NewTrophies.RemoveAt(0);
        Show(next);
    }

    /// <summary>Announces the row's first pending tier. A row that was queued for another profile may have none.</summary>
    public void Show(Trophy trophy)
    {
        var save = trophy.TrophySave;
        if (TrophyTiers.First(tier => save.Mark(tier) == TrophyTiers.Pending) is not { } pending)
            return;

        Main.main.Book.FirstTrophy = trophy;
        save.Mark(pending) = TrophyTiers.Announced;
        Node.Active = true;
        Picture.Sprite = trophy.Config.Picture;
        labelTrophyName.SetTerm(trophy.Config.NameTerm);
        trophy.Config.Describe(pending, labelTrophyDescription);
        Run(Announce());
        Sound.Play("sfx_achievementunlocked");
    }

    /// <summary>
    /// Queues the row once for each tier reached, so a value of 25 against goals of, say, 10 and 20
    /// adds it twice, and each Show then takes one pending tier.
    /// </summary>
    private static void Check(Trophy trophy)
    {
        var (save, number) = (trophy.TrophySave, trophy.Config.TrophyNumber);
        for (var tier = 1; tier <= TrophyConfig.Tiers; tier++)
        {
            if (save.Value < trophy.Config.Progress(tier) || save.Mark(tier) != TrophyTiers.Unreached)
                continue;

            save.Mark(tier) = TrophyTiers.Pending;
            NewTrophies.Add(trophy);
            if (tier == 1 && Profile.NeedShowTrophyHelp == -1)
                Profile.NeedShowTrophyHelp = number;

            // After an earlier tier, the two record trophies drop to 0, so the next turn of the
            // loop no longer sees the old record. The last tier keeps its value.
            if (tier < TrophyConfig.Tiers)
                RestartRecord(number, save);
        }
    }

    /// <summary>Each tier of these two needs a feat of its own, so the one under way must not count again.</summary>
    private static void RestartRecord(int number, TrophySave save)
    {
        if (number == TrophyNumbers.ChainExplosion)
            (save.Value, Board.CanCheckChainExplosion) = (0, RecordPauseSeconds);
        else if (number == TrophyNumbers.Combo)
            (save.Value, Board.CanCheckComboMaster) = (0, RecordPauseSeconds);
    }

    /// <summary>
    /// Runs for 2 + 1 + 3 + 2 = 8 seconds. The node stays active until the last line, which is what
    /// holds back the next row in the queue.
    /// </summary>
    private IEnumerable<Wait> Announce()
    {
        (labelTrophyName.Active, labelTrophyDescription.Active) = (true, false);
        labelTrophyName.StopAnimations();
        Node.At(Away).MoveYTo(ShownY, SlideSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(SlideSeconds);

        labelTrophyName.PlayAnimation(0);
        yield return Wait.Seconds(1);

        (labelTrophyName.Active, labelTrophyDescription.Active) = (false, true);
        labelTrophyDescription.PlayAnimation(0);
        yield return Wait.Seconds(3);

        Node.MoveYTo(Away.Y, SlideSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(SlideSeconds);

        Main.main.Save();
        Node.Active = false;
    }
}
