namespace Quillmere.Game;

/// <summary>One cell of a sub-board, with what lies on it and the token that it holds. Cells are pooled.</summary>
public sealed partial class BoardTab : Behaviour
{
    public const int NoPortal = -1;

    // Rows count downwards, and this one would lie on the sub-board's origin.
    private const int OriginRow = 13;

    private bool _visible;
    private int tokensHeld;

    // The count of changes to the level at which the cell last found that its step had nothing to do.
    private int restsSince = -1;

    public Board Board { get; private set; } = null!;

    /// <summary>The sub-board that it is part of.</summary>
    public BoardTabs Tabs { get; private set; } = null!;

    /// <summary>Column, from the left.</summary>
    public int Coluna { get; private set; }

    /// <summary>Row, from the top.</summary>
    public int Linha { get; private set; }

    /// <summary>Set through <see cref="Token.Anexasdoem"/>, which keeps both ends of the link.</summary>
    public Token? Token
    {
        get;
        internal set
        {
            (field, tokensHeld) = (value, tokensHeld + 1);
            Board.Stir();
        }
    }

    /// <summary>Whether it is part of the playable shape. The outer ring never is.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            TabSprite.Visible = _visible = value && CanBeEdited;
            Enabled = true;
            Tabs?.ForgetShape();
            Board.Stir();
        }
    }

    public bool NoSpawn { get; set; }

    /// <summary>Whether new tokens appear here.</summary>
    public bool Spawn { get; set => Board.Stir(ref field, value); }

    public bool Emptyatstart { get; set; }

    public BoardTabNavigator BoardTabNavigator { get; set => Board.Stir(ref field, value); }

    public BoardTabCannon BoardTabCannon { get; set => Board.Stir(ref field, value); }

    public int GoldTile { get; set => Board.Stir(ref field, value); }

    public bool Grass { get; set => Board.Stir(ref field, value); }

    /// <summary>The number of the lock that hides it; 0 for none.</summary>
    public int Locked { get; set => Board.Stir(ref field, value); }

    public BoardTab? Left { get; private set; }
    public BoardTab? Right { get; private set; }
    public BoardTab? Up { get; private set; }
    public BoardTab? Down { get; private set; }
    public BoardTab? UpLeft => Up?.Left;
    public BoardTab? UpRight => Up?.Right;
    public BoardTab? DownLeft => Down?.Left;
    public BoardTab? DownRight => Down?.Right;

    /// <summary>The eight cells around it, in reading order.</summary>
    public BoardTab?[] Neighbours => [UpLeft, Up, UpRight, Left, Right, DownLeft, Down, DownRight];

    public BoardTab? TabFocused => Board.TabFocused;

    public bool CanBeEdited => BoardTabs.IsInner(Coluna, Linha);

    public bool IsBlocked => !Visible;

    /// <summary>A lock stays in play while the area around it is hidden.</summary>
    public bool IsInvisibleOrLocked =>
        (!_visible || (Locked is >= 1 and <= 4 && Board.ClosedAreas[Locked - 1])) && Token is not { Info.isLock: true };

    /// <summary>Whether it counts as a hole in the board.</summary>
    public bool IsInvisibleLockedOrWithNavigator => IsInvisibleOrLocked || BoardTabNavigator != BoardTabNavigator.None;

    /// <summary>Whether it holds anything.</summary>
    public bool TemAlgo => Token != null;

    /// <summary>Whether it holds a gem.</summary>
    public bool TemToken => Token is { Info.IsPlain: true };

    /// <summary>Whether a cannon covers it: its own, or that of a neighbour which faces it.</summary>
    public bool TemCannon =>
        BoardTabCannon != BoardTabCannon.None
        || Left?.BoardTabCannon == BoardTabCannon.Right || Right?.BoardTabCannon == BoardTabCannon.Left;

    public Vector2 PositionCameraInterface => Board.BoardToInterfacePos(Node.WorldPosition);

    internal bool CanBePicked => Board.EditorMode || BoardTabNavigator != BoardTabNavigator.None || PortalDestino != null;

    protected override int StepOrder => Board.FirstStep + 2;

    /// <summary>Where a cell lies in its sub-board.</summary>
    public static Vector2 PlaceOf(int column, int row) =>
        new(BoardInfo.TabWidth * column, BoardInfo.TabHeight * (OriginRow - row));

    /// <summary>Puts a new token here, in place of any other.</summary>
    public Token SpawnToken(bool fadeIn, TipoToken tipo, Sprite? levelItemSprite = null)
    {
        Token?.SpawnAoMorrer = "";
        Token?.Despawn();
        if (Board.isPlaying)
            Board.SpawnLevelItemMinSpawn--;
        Visible = true;
        Board.LastSpawnTickCount = 0;
        return Token.SpawnToken(this, Tabs, fadeIn, tipo, levelItemSprite);
    }

    internal void FindNeighbours() => (Left, Right, Up, Down) = (At(-1, 0), At(1, 0), At(0, -1), At(0, 1));

    protected override void OnFrame()
    {
        if (restsSince == Board.Stirs)
            return;
        restsSince = -1;
        if (BoardTabNavigator != BoardTabNavigator.None)
            StepNavigator();
        if (NaoPodeChecarQuebraAgora > 0)
            NaoPodeChecarQuebraAgora -= Time.Delta;
        CheckPortals();
        if (shown != Looks)
            ShowWhatIsInPlay();
        if (IsFallBlocked)
            FallBlockedTickCount -= Time.Delta;
        CheckSpawn();

        // Most cells are holes. One sleeps until it is made visible, given an edge or blocked.
        if (!_visible && !IsFallBlocked && BoardTabNavigator == BoardTabNavigator.None && !Board.EditorMode)
            Enabled = false;

        // A plain cell has nothing more to do until something changes: what it shows is up to date, and it has no
        // arrow, spawner, portal above an entrance, lock area or timer of its own.
        if (Board.isPlaying && _visible && Locked == 0 && !Spawn && !IsFallBlocked && NaoPodeChecarQuebraAgora <= 0
            && BoardTabNavigator == BoardTabNavigator.None && Down?.PortalDestino == null)
        {
            restsSince = Board.Stirs;
        }
    }

    private BoardTab? At(int columns, int rows) => Tabs.BoardTabinColunaLinha(Coluna + columns, Linha + rows);
}
