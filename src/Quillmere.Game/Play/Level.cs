namespace Quillmere.Game;

/// <summary>Starts the level that the active profile is on, and leads out of it.</summary>
public sealed class Level : Behaviour
{
    public required Node btBackToEditor { get; init; }

    public void BackToEditor()
    {
        if (BoardEditor.Running)
        {
            LoadingScreen.LoadLevel(SceneNames.Editor);
            return;
        }

        Profile.Ending |= Profile.Level > PlayerSaveData.LastLevel;
        Main.main.Save();
        LoadingScreen.LoadLevel(SceneNames.Village);
    }

    /// <summary>The art group of the coming level's background, if it has one.</summary>
    public static string[] ForeseeBackground()
    {
        var (number, expert) = LevelDue();
        var document = BoardSaveLoad.Read(number, expert, out _)
            ?? (GoesRoundFrom(number) ? BoardSaveLoad.Read(1, expert, out _) : null);
        return document?.Info.BackgroundPicture is { } picture ? [picture.Name] : [];
    }

    protected override void OnStart()
    {
        btBackToEditor.Active = BoardEditor.Running;
        if (LoadDocument())
            Begin();
        else
            ReportMissingLevel();

        MainBase.FadeOutBlack();
    }

    protected override void OnFrame()
    {
        if (!MainBase.IsCheatEnabled)
            return;

        if (Input.WentDown(Key.N) && Board.board.isPlaying)
            Board.board.Skip();

        if (Input.Pointer.WentDown)
            Log.Info($"Safe Area {Screen.SafeArea}");

        if (Input.WentDown(Key.D))
            Main.main.ShowBuildVersion = btBackToEditor.Active = !btBackToEditor.Active;
    }

    private static (int Number, bool Expert) LevelDue() => (
        Profile.Level < 1 ? Math.Clamp(Profile.UnlockedLevel, 1, PlayerSaveData.LastLevel) : Profile.Level,
        Profile.Difficulty == Difficulty.Expert);

    private static bool LoadDocument()
    {
        var (number, expert) = LevelDue();
        return BoardSaveLoad.Load(number, expert) || (GoesRoundFrom(number) && BoardSaveLoad.Load(1, expert));
    }

    // Past the last level the game goes round again; a level under test is the designer's own, and is not swapped.
    private static bool GoesRoundFrom(int number) => number > PlayerSaveData.LastLevel && !BoardEditor.Running;

    private static void Begin()
    {
        var board = Board.board;
        board.BoardCamera.Enabled = false;
        board.StartBoard();
        board.StartGame();
        board.Objectives.Start();
        LevelObjectives.instance!.UpdateObjectives();
        Profile.CurrentLevelInfo().SetPlayed(Profile.Difficulty);
        Profile.CheckLevelsInARowTrophy();
    }

    // The board is never started: an empty one would be won at once.
    private void ReportMissingLevel()
    {
        LevelInterface.instance!.Node.Active = false;
        Board.board.LoadBackground();
        Main.main.formError.ShowError(Localizer.Translate("levelmissing", Profile.Level));
        Run(LeaveOnceRead());
    }

    private static IEnumerable<Wait> LeaveOnceRead()
    {
        yield return Wait.Until(() => !Dialogs.HasModals);
        LoadingScreen.LoadLevel(BoardEditor.Running ? SceneNames.Editor : SceneNames.Village);
    }
}
