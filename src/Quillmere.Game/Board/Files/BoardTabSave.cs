namespace Quillmere.Game;

/// <summary>One visible cell in a level file. The fields are the file's keys, in its order.</summary>
public sealed class BoardTabSave()
{
    public int Coluna;
    public bool EmptyAtStart;
    public int Linha;
    public bool NoSpawn;
    public BoardTabNavigator BoardTabNavigator;
    public TabObstacle PresoPattern;
    public TipoToken TipoToken;

    /// <summary>The name of the token's sprite.</summary>
    public string Token = "";

    /// <summary>The name of its trap's sprite.</summary>
    public string Obstacle = "";

    /// <summary>Gold tiles.</summary>
    public int TokenSpecial;
    public int Locked;
    public bool Grass;
    public BoardTabCannon BoardTabCannon;
    public bool TokenFixo;
    public int PortalIN = BoardTab.NoPortal;
    public int PortalOUT = BoardTab.NoPortal;

    public BoardTabSave(BoardTab cell)
        : this()
    {
        (Coluna, Linha, EmptyAtStart, NoSpawn) = (cell.Coluna, cell.Linha, cell.Emptyatstart, cell.NoSpawn);
        (BoardTabNavigator, BoardTabCannon) = (cell.BoardTabNavigator, cell.BoardTabCannon);
        (TokenSpecial, Grass, Locked) = (cell.GoldTile, cell.Grass, cell.Locked);
        (PortalIN, PortalOUT) = (cell.PortalIN, cell.PortalOUT);

        // The editor's preview of a closed lock area hides its tokens, and must not lose them.
        if (cell.Token is not { } token || !(token.Node.Active || cell.IsInvisibleOrLocked))
            return;
        (TipoToken, PresoPattern, TokenFixo) = (token.Info.TipoToken, token.PresoPattern, token.TokenFixo);
        Token = (token.Info.IsLevelItem ? token.ItemSprite : token.tokenSprite).SpriteName;
        Obstacle = token.Obstacle.Active ? token.Obstacle.SpriteName : "";
    }

    /// <summary>
    /// Whether the cell holds a piece of the saved kind. The pieces round a big rock are made again round its centre, and
    /// any other value leaves the cell empty.
    /// </summary>
    internal bool HoldsPiece => TipoToken is not TipoToken.NoToken and not (>= TipoToken.Bigrock_01 and <= TipoToken.Bigrock_08)
        && Enum.IsDefined(TipoToken);

    /// <summary>Whether the cell holds a plain gem: one is saved, or a big rock is built round its centre.</summary>
    internal bool HoldsGem => TipoToken == TipoToken.Token || (PresoPattern == TabObstacle.BigRock && !HoldsPiece);

    /// <summary>Whether <see cref="Token"/> names the stage that an earth stands at.</summary>
    internal bool NamesEarthStage => TipoToken == TipoToken.EarthGoldNugget ? Token.Contains("earth") : Token.Length > 0;

    /// <summary>
    /// Why its piece cannot be shown, if it cannot: without a picture it would be played unseen, and a fixed gem of no
    /// known colour would keep whatever colour its pooled token had last.
    /// </summary>
    internal string? FindFault()
    {
        if (HoldsGem && TokenFixo && !IsColour(Token))
            return $"fixes the colour \"{Token}\", which is no colour";
        if (TipoToken is >= TipoToken.Earth and <= TipoToken.EarthDynamite && NamesEarthStage && !TokenInfo.IsEarthStage(Token))
            return $"shows its earth as \"{Token}\", which is no stage of an earth";

        return TipoToken == TipoToken.LevelItem && Art.Find(Token) == null
            ? $"holds the item \"{Token}\", which has no picture"
            : null;
    }

    /// <summary>Whether a gem can be of the colour of that name: it has a number and a picture.</summary>
    internal static bool IsColour(string name) => Quillmere.Game.Token.ColourNumber(name) != null && Art.Find(name) != null;

    public void Load(BoardTab cell, BoardTabs tabs)
    {
        (cell.BoardTabNavigator, cell.BoardTabCannon) = (BoardTabNavigator, BoardTabCannon);
        (cell.Grass, cell.Locked, cell.PortalIN, cell.PortalOUT) = (Grass, Locked, PortalIN, PortalOUT);
        cell.Init(Board.board, tabs, this);
    }
}
