/*
 * Defines the brushes that work on tokens, either as fixed fields or through the factories Piece,
 * Trapped and CrackEarth. Those that place a token first run MakeVisible, so they also work on a
 * hole; BigRock instead refuses unless all its cells qualify. The two cracking brushes work in
 * steps, and the state of the token decides what the next click does.
 */
namespace Quillmere.Game;

// The brushes that put a token on a cell or take it off.
public sealed partial record Brush
{
    public static readonly Brush Gem = Piece(TipoToken.Token) with { Description = "place (F fixes its colour)" };

    public static readonly Brush RemoveToken = new("remove", cell => cell.Token?.Despawn());

    public static readonly Brush Erase = new("remove the piece and the grass", EraseCell);

    public static readonly Brush Unchain = new("remove", cell => MakeVisible(cell, clearGold: false).Token?.Despawn());

    /// <summary>
    /// The chosen item is read when the cell is painted, not when the brush is made, so this one
    /// brush serves every item.
    /// </summary>
    public static readonly Brush Item = new("place the chosen item", cell =>
        MakeVisible(cell, clearGold: true).SpawnToken(fadeIn: false, TipoToken.LevelItem, BoardEditor.instance.ActiveLevelItem));

    public static readonly Brush NextKey = new("place the next of four", cell =>
        PlaceNumbered(MakeVisible(cell, clearGold: true), TipoToken.Key1, cell.Board.Keys));

    public static readonly Brush NextLock = new("place the next of four", cell =>
        PlaceNumbered(MakeVisible(cell, clearGold: false), TipoToken.Lock1, cell.Board.Locks));

    /// <summary>
    /// On a gem with "ice_01" the first click only swaps the sprite to "ice_02"; the second no
    /// longer matches and removes the token. The grass goes on either click.
    /// </summary>
    public static readonly Brush CrackIce = new("crack, then remove", cell =>
    {
        cell.Grass = false;
        if (cell.Token is { PresoPattern: TabObstacle.Ice, Obstacle.SpriteName: "ice_01" } frozen)
            frozen.Obstacle.Sprite = "ice_02";
        else
            cell.Token?.Despawn();
    });

    public static readonly Brush BigRock = new("place, where 3 × 3 cells fit", cell =>
    {
        // This test comes before any change, so a refused click leaves the board as it was. A
        // missing neighbour is null and fails it, which keeps the rock off the edge.
        if (!cell.Neighbours.Append(cell).All(HasRoomForBigRock))
            return;

        (cell.Token ?? Place(cell, TipoToken.Token)).PresoPattern = TabObstacle.BigRock;
        cell.Tabs.CreateBigRockBorderTokens(cell);
        cell.Tabs.CreateBorders();
    });

    public static readonly Brush EraseBigRock = new("remove, by its centre", cell =>
    {
        // RemoveBigRock is called on the centre token, so it has to run before EraseCell despawns
        // that token.
        cell.Token?.RemoveBigRock();
        EraseCell(cell);
    });

    public static Brush Piece(TipoToken kind) => new("place", cell => Place(cell, kind));

    public static Brush Trapped(TabObstacle trap) => new("place", cell => Place(cell, TipoToken.Token).PresoPattern = trap);

    /// <summary>
    /// Works in two steps: a token showing "earth_01" changes to the revealed kind, for example
    /// "earth_bomb", and a token showing anything else is removed.
    /// </summary>
    public static Brush CrackEarth(string revealed) => new("crack, then remove", cell =>
    {
        cell.Grass = false;
        if (cell.Token is { tokenSprite.SpriteName: "earth_01" } intact)
            intact.TrocaTipo(revealed);
        else
            cell.Token?.Despawn();
    });

    private static Token Place(BoardTab cell, TipoToken kind) =>
        MakeVisible(cell, clearGold: false).SpawnToken(fadeIn: false, kind);

    // The old token goes first, as it may hold the very number that is then free.
    private static void PlaceNumbered(BoardTab cell, TipoToken first, Token?[] placed)
    {
        cell.Token?.Despawn();
        // The index of the first empty slot is added to the first kind, so the numbered kinds must
        // be consecutive: with slot 0 taken and slot 1 empty, a key becomes Key1 + 1. If no slot
        // is empty, the cell is left without a token.
        if (Array.IndexOf(placed, null) is >= 0 and var free)
            cell.SpawnToken(fadeIn: false, first + free);
    }

    // Of two rocks that overlap, the second would be gone when the level is next read.
    private static bool HasRoomForBigRock(BoardTab? cell) =>
        cell is { CanBeEdited: true, BoardTabNavigator: BoardTabNavigator.None }
        && cell.Token is not ({ PresoPattern: TabObstacle.BigRock } or { Info.IsBigRock: true });

    private static void EraseCell(BoardTab cell)
    {
        cell.Token?.Despawn();
        cell.Grass = false;
    }
}
