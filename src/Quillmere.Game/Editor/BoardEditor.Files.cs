namespace Quillmere.Game;

// Saving, loading, stepping from level to level, and test play.
public sealed partial class BoardEditor
{
    private const string LastLevelKey = "EditorLevel";
    private const float NoticeSeconds = 1.5f;
    private const float UnloadSeconds = 0.5f;
    private const float FailureSeconds = 6;

    private bool isLoading;

    public required Dialog formLoad { get; init; }

    public required Dialog formSave { get; init; }

    public required Button btNew { get; init; }

    public required Button btNext { get; init; }

    public required Button btPrior { get; init; }

    public required Button btSave { get; init; }

    public void Save() => SaveOrAsk();

    public void SaveAs() => Dialogs.ShowDialog(formSave);

    /// <summary>Writes the level under its number, and says so. False, with the reason shown, when nothing was written.</summary>
    public bool SaveOk()
    {
        UpdateBoardObjectives();
        if (Write(new BoardSaveLoad(Board)) is { } fault)
        {
            ShowMessage($"{LevelFile.NameOf(Info.Level, Info.Expert)} was NOT saved: {fault}", FailureSeconds);
            return false;
        }

        Platform.Current.Preferences.Set(LastLevelKey, Info.Level);
        ShowFileButtons(true);
        Profile.Level = Info.Level;
        ShowMessage($"Level {Info.Level} Saved! \n{DifficultyName}", NoticeSeconds);
        return true;
    }

    /// <summary>Saves into a slot. When that fails the level keeps the number that it had.</summary>
    public void SaveInto(int level, bool expert)
    {
        var before = (Info.Level, Info.Expert);
        (Info.Level, Info.Expert) = (level, expert);
        if (!SaveOk())
            (Info.Level, Info.Expert) = before;
    }

    public void Load()
    {
        ShowFileButtons(true);
        Dialogs.ShowDialog(formLoad);
    }

    /// <summary>
    /// Replaces the level on the board, but only once the other's file has been read and found sound. Levels count from 1, and
    /// a file of any other number would become the profile's level.
    /// </summary>
    public void Open(int level, bool expert)
    {
        if (level < 1)
            ReportUnusable(level, expert, null);
        else if (BoardSaveLoad.Read(level, expert, out var fault) is { } document)
            Run(Exchange(document, level, expert));
        else
            ReportUnusable(level, expert, fault);
    }

    public void PriorLevel() => StepLevel(-1);

    public void NextLevel() => StepLevel(1);

    public void Play()
    {
        if (!SaveOrAsk())
            return;

        Profile.Difficulty = Info.Expert ? Difficulty.Expert : Difficulty.Casual;
        LoadingScreen.LoadLevel(SceneNames.Level);
    }

    public IEnumerable<Wait> ShowUnloadAllMessage(int level)
    {
        ShowMessage($"Unloading Level {Info.Level}", UnloadSeconds);
        UnloadAll();
        yield return Wait.Seconds(UnloadSeconds);

        ShowMessage($"Loading Level {level}", NoticeSeconds);
    }

    private static string? Write(BoardSaveLoad document)
    {
        // A level that the reader would refuse must not replace one that it accepts.
        if (document.FindFault() is { } fault)
            return fault;

        try
        {
            document.Save();
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            return failure.Message;
        }
    }

    private bool SaveOrAsk()
    {
        if (Info.Level != NewLevel)
            return SaveOk();

        SaveAs();
        return false;
    }

    private void StepLevel(int by)
    {
        if (SaveOrAsk())
            Open(Info.Level + by, Info.Expert);
    }

    private IEnumerable<Wait> Exchange(BoardSaveLoad document, int level, bool expert)
    {
        isLoading = true;
        MainBase.SetBlockedUiTickCount(UnloadSeconds);
        Board.SetActiveTab(BoardTabPos.TabsCenter);
        foreach (var wait in ShowUnloadAllMessage(level))
            yield return wait;

        Adopt(document, level, expert);
        isLoading = false;
    }

    private bool ReopenLastLevel()
    {
        var (level, expert) =
            (Platform.Current.Preferences.GetInt(LastLevelKey, NewLevel), Profile.Difficulty == Difficulty.Expert);
        if (BoardSaveLoad.Read(level, expert, out var fault) is { } document)
        {
            Adopt(document, level, expert);
            return true;
        }

        if (fault != null)
            ReportUnusable(level, expert, fault);

        return false;
    }

    // The file's name decides the number: a copied file still carries that of its original, and would be saved over it.
    private void Adopt(BoardSaveLoad document, int level, bool expert)
    {
        Profile.Level = document.Info.Level = level;
        document.PutOnBoard(expert);
    }

    private void ReportUnusable(int level, bool expert, string? fault) => ShowMessage(
        fault == null ? $"There is no file {LevelFile.NameOf(level, expert)}"
            : $"{LevelFile.NameOf(level, expert)} cannot be used: {fault}",
        fault == null ? NoticeSeconds : FailureSeconds);

    private void ShowFileButtons(bool shown) => btNext.Active = btSave.Active = btNew.Active = shown;
}
