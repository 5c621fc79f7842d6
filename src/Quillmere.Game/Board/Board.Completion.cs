namespace Quillmere.Game;

public sealed partial class Board
{
    private const float WaitForRewards = -4;
    private const float FadeOutSeconds = 2;

    private double blastsLandAt;

    /// <summary>Whether a blast or a cannon shot is still to do its work.</summary>
    public bool IsBlastUnderWay => Time.Now < blastsLandAt;

    // The result is recorded as the level finishes, so all that still earns points has to be over by then.
    private bool HasPointsToCome =>
        IsBlastUnderWay || ActiveBoardTabs.HasPowerUpInPlay || LevelObjectives.instance?.AllPaid == false;

    /// <summary>The developer's way to finish a level.</summary>
    public void Skip()
    {
        Statistics.SkippedLevel = true;
        Status = BoardStatus.bsCompletedWaitFinish;
        JustCompletedEvents();
        foreach (var delay in (float[])[0.5f, 1, 2])
            Tween.After(Node, delay, JustCompletedEvents);
    }

    /// <summary>The moment of the win: the counters are noted, and what is left of gold, earth and items is gathered.</summary>
    public void JustCompletedEvents()
    {
        Array.Fill(ClosedAreas, false);
        Statistics.MovementsLeftOnLevelCompleted = Info.MovementsLimit - Statistics.Movements;
        Statistics.MovementsOnLevelCompleted = Statistics.Movements;
        Statistics.TimeOnLevelCompleted = (int)Statistics.TimePlayingAfterFirstMove;
        Statistics.TimeLeftOnLevelCompleted = Info.TimeLimit - Statistics.TimeOnLevelCompleted;
        foreach (var tabs in AllTabs.Where(tabs => tabs.Tabs != null))
        {
            tabs.Node.Active = true;
            tabs.CreateBorders();
            foreach (var cell in tabs.Cells)
                GatherLeftovers(cell);
        }
    }

    public void LevelCompleted()
    {
        Status = BoardStatus.bsCompleted;
        LevelInterface.instance?.Hide();
        FadeOut();
        Sound.Play("sfx-frame-show", delay: FadeOutSeconds);

        // Reported first, because the result moves the profile on to the next level as it opens.
        WritePlayLog();
        Platform.Current.Analytics.Send($"LevelCompleted - {Profile.Level}", new Dictionary<string, object>
        {
            ["GameMode"] = Profile.GameMode.ToString(),
            ["Movements"] = Statistics.MovementsOnLevelCompleted,
            ["Score"] = Statistics.Score,
        });
        if (LevelInterface.instance is { } levelInterface)
            Dialogs.ShowDialog(levelInterface.formLevelCompleted.Dialog, 1.5f, ShowDialogEffect.Fade);
    }

    /// <summary>Tells the board that an explosion is still to do its work within that many seconds.</summary>
    internal void ExpectBlast(float seconds) => blastsLandAt = Math.Max(blastsLandAt, Time.Now + seconds);

    private void CheckCompletion()
    {
        if (Status == BoardStatus.bsPlaying && Objectives.Completed && LevelItems.Completed && !MainBase.IsUiBlocked
            && LevelInterface.instance?.formPowerUpUnlocked.Node.Active != true)
        {
            Status = BoardStatus.bsCompletedWaitFinish;
            JustCompletedEvents();
        }

        if (Status != BoardStatus.bsCompletedWaitFinish || LastMovementTickCount < 0.5f)
            return;
        BoardCamera.Get<BoardCamera>().AcabaZoom();
        if (!ActiveBoardTabs.ExplodingPowerUpsFinais)
            Run(ActiveBoardTabs.ExplodePowerUpsFinais());
        if (LastMovementTickCount < 1 || !GameUtils.CanShowDialog() || HasPointsToCome)
            return;
        if (LevelInterface.instance is { } levelInterface)
        {
            levelInterface.PlayingTickCount = levelInterface.LastHelpTickCount = 0;
            levelInterface.CheckHelp();
        }

        LevelCompleted();
    }

    private void GatherLeftovers(BoardTab cell)
    {
        if (cell.GoldTile > 0)
        {
            cell.KillSpecialTokenIfPossible();
            LastMovementTickCount = WaitForRewards;
        }

        if (cell.Token?.Info.TipoToken is TipoToken.EarthGoldNugget or TipoToken.Earth)
        {
            cell.QuebraSeTiverAlgo(0);
            LastMovementTickCount = WaitForRewards;
        }

        if (cell.Token is { Info.IsLevelItem: true } item)
        {
            item.LevelItemChegouNoFinalDaTela();
            LastMovementTickCount = WaitForRewards;
        }
    }
}
