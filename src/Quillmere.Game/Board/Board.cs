namespace Quillmere.Game;

/// <summary>Runs a level: it holds the level's records and nine sub-boards, and steps them from the start to the win.</summary>
public sealed partial class Board : Behaviour
{
    public const int MovementsToGrowImpCasual = 2;
    public const int MovementsToGrowImpExpert = 1;

    // The board steps first, then its sub-boards, cells and tokens, then the rest of the scene.
    internal const int FirstStep = -40;

    public static Board board { get; private set; } = null!;

    public required Camera BoardCamera { get; init; }

    public required Node CanvasBackground { get; init; }

    public bool EditorMode { get; init; }

    public BoardEditor? Editor { get; set; }

    /// <summary>Whether the editor's grid lines show.</summary>
    public bool GridVisible { get; set; }

    public BoardInfo Info { get; set; } = new();

    public BoardConfiguration Configuration { get; set; } = new();

    public BoardObjectives Objectives { get; set; } = new();

    public BoardLevelItems LevelItems { get; set; } = new();

    public BoardStatistics Statistics { get; } = new();

    public BoardStatus Status { get; set => Stir(ref field, value); } = BoardStatus.bsShowing;

    /// <summary>Appearing speed: the alpha that a new token gains in a second.</summary>
    public float AparecendoSpeed { get; set; } = 8;

    public bool SpawnActive { get; set; } = true;

    /// <summary>Tokens still to be spawned before the first level item may come.</summary>
    public int SpawnLevelItemMinSpawn { get; set; } = 4;

    public int MovementsToGrowImp { get; set; } = 1;

    /// <summary>The running count of free tokens, which limits the imps.</summary>
    public int TotalTokensLivres { get; set; }

    /// <summary>How many power-ups have gone off, each within a second of the last.</summary>
    public int ChainedPowerUps { get; set; }

    /// <summary>Makes the next hint the tutorial's swap.</summary>
    public bool ShowingHelpSwapMode { get; set; }

    public Camera InterfaceCamera => Camera.Interface;

    public bool isPlaying => Status is BoardStatus.bsPlaying or BoardStatus.bsCompletedWaitFinish;

    /// <summary>Whether everything on the active sub-board is really at rest.</summary>
    public bool EstaTudoRealmenteParado => ActiveBoardTabs.EstaTudoRealmenteParado;

    public bool HasMovementsAvailable => Profile.GameMode != GameMode.gmChallenge || Info.MovementsLimit > Statistics.Movements;

    public bool HasTimeLeft => Profile.GameMode != GameMode.gmTimed || Info.TimeLimit > Statistics.TimePlayingAfterFirstMove;

    public bool IsReplayingLevel => Profile.CurrentLevelInfo().Completed;

    internal static bool IsCasual => Profile.Difficulty == Difficulty.Casual;

    protected override int StepOrder => FirstStep;

    private static int MovesBetweenImps => IsCasual ? MovementsToGrowImpCasual : MovementsToGrowImpExpert;

    public Sprite? getTokenSprite(string id) => Art.Find(id);

    public Sprite? LevelItemSprite(string id) => Art.Find(id);

    public Token? RandomToken() => Token.RandomToken();

    public Vector2 BoardToInterfacePos(Vector2 point) => InterfaceCamera.ToWorld(BoardCamera.ToView(point));

    public Vector2 InterfaceToBoardPos(Vector2 point) => BoardCamera.ToWorld(InterfaceCamera.ToView(point));

    public void LoadBackground()
    {
        CanvasBackground.DestroyChildren();
        if (Info.BackgroundPicture is { } picture)
        {
            Art.Require(picture.Name);
            CanvasBackground.Add(new Image(picture));
        }

        TabsCenter.Node.KillTweens();
        TabsCenter.Node.Position = Vector2.Zero;
    }

    public void StartBoard()
    {
        foreach (var tabs in AllTabs)
            tabs.CreateSpawn();
        foreach (var tabs in AllTabs)
            tabs.FillWithTokens();
    }

    public void StartGame()
    {
        Status = BoardStatus.bsPlaying;
        Sound.Play("sfx-frame-show");
        foreach (var tabs in AllTabs)
            tabs.TrocaRepetidos();
        LevelInterface.instance?.Show();
    }

    /// <summary>Counts a swap that made a match.</summary>
    public void FezMovimentoValido()
    {
        if (ActiveBoardTabs.ImpList.Count > 0)
            MovementsToGrowImp--;
        Statistics.Movements++;
    }

    /// <summary>Hides the arrow that points at a power-up.</summary>
    public void SomeHintArrows()
    {
        if (LevelInterface.instance?.HintArrowPowerUp is { Node.Active: true } arrow)
            arrow.SetTrigger("Hide");
    }

    public void GlowGoldenTile()
    {
        foreach (var cell in ActiveBoardTabs.Cells)
            cell.GlowGoldTile();
    }

    protected override void OnWake()
    {
        board = this;
        BoardStatistics.CoinsAnimating = 0;
    }

    protected override void OnStart()
    {
        if (EditorMode)
            LoadBackground();
        else
            Array.Fill(ClosedAreas, true);
        MovementsToGrowImp = MovesBetweenImps;
    }
}
