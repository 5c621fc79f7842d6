namespace Quillmere.Game;

/// <summary>The level editor: it paints a board that never plays, and keeps the level's settings and files.</summary>
public sealed partial class BoardEditor : Behaviour
{
    public const int NewLevel = -1;

    /// <summary>Where the board's origin lies in the editor.</summary>
    public static readonly Vector2 BoardOrigin = new(-483, -500);

    private static readonly (Key Key, BoardTabNavigator Direction)[] SubBoardKeys =
    [
        (Key.W, BoardTabNavigator.Up), (Key.D, BoardTabNavigator.Right), (Key.A, BoardTabNavigator.Left),
        (Key.S, BoardTabNavigator.Down),
    ];

    public static BoardEditor instance { get; private set; } = null!;

    /// <summary>Stays set for the rest of the run, so that a level leads back here.</summary>
    public static bool Running { get; private set; }

    public required Board Board { get; init; }

    public required EditorLevelObjectives formObjectives { get; init; }

    public bool GridVisible
    {
        get => Board.GridVisible;
        set => Board.GridVisible = value;
    }

    /// <summary>By how much a button changes a number.</summary>
    public static int Step => Input.IsHeld(Key.LeftAlt) ? 100 : Input.IsHeld(Key.LeftShift) ? 10 : 1;

    private BoardInfo Info => Board.Info;

    /// <summary>
    /// Starts a level that has no number yet. The profile keeps its own level meanwhile, as it may be saved at any moment.
    /// </summary>
    public void EditorNew()
    {
        Board.Node.Position = BoardOrigin;
        Board.SetActiveTab(BoardTabPos.TabsCenter);
        ShowFileButtons(false);
        UnloadAll();
        Info.Level = NewLevel;
        foreach (var cell in Board.ActiveBoardTabs.Cells)
            cell.Visible = true;

        (Board.Objectives, Board.LevelItems) = (new BoardObjectives(), new BoardLevelItems());
        UpdateBoardObjectives();
        Board.ActiveBoardTabs.CreateBorders();
    }

    /// <summary>Fits the objectives to the level's colours and to what stands on the board.</summary>
    public void UpdateBoardObjectives()
    {
        foreach (var (index, objective) in Board.Objectives.Colours.Index())
            objective.spriteId = Info.AvailableTokens.ElementAtOrDefault(index) ?? "";

        // The totals of the last frame may be those of another level, and would cut this one's objectives down.
        Board.UpdateInfo();
        formObjectives.UpdateItems();
    }

    public void MainMenu() => LoadingScreen.LoadLevel(SceneNames.MainMenu);

    protected override void OnWake()
    {
        (instance, Board.Editor, GridVisible) = (this, this, true);
        MessageFrame.Active = false;
        EditorFiles.CreateFolder();
    }

    protected override void OnStart()
    {
        AvailableTokens.Tilt = new Vector2(0, EdgeOn);
        SetAvailableTokens();
        UnloadAll();
        if (!ReopenLastLevel())
            EditorNew();

        Running = true;
    }

    protected override void OnFrame()
    {
        HideLevelSavedTickCount -= Time.Delta;
        if (HideLevelSavedTickCount < 0)
            MessageFrame.Active = false;

        if (!Dialogs.HasModals && !isLoading && !LoadingScreen.LoadingNow)
            ReadKeys();

        UpdateEditorUI();
        StepTimeTyping();
        Paint();
        RemoveBrokenRocks();
        IgnoreClick = false;
    }

    private void ReadKeys()
    {
        if (Input.WentDown(Key.Left))
            PriorLevel();
        else if (Input.WentDown(Key.Right))
            NextLevel();

        if (Input.WentDown(Key.G))
            ChangeGridVisible();

        foreach (var (key, direction) in SubBoardKeys)
        {
            if (Input.WentDown(key))
                Board.NavigateToAnotherBoard(direction);
        }
    }

    /// <summary>
    /// Every sub-board is left with an empty grid, so that those which a level does not use can be painted too.
    /// </summary>
    private void UnloadAll()
    {
        foreach (var tabs in Board.AllTabs)
            tabs.NewBoard();
    }
}
