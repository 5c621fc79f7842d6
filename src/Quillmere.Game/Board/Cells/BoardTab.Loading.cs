/*
 * Prepares a pooled cell for use, and lets the editor clear one. OnSpawned resets the play state,
 * links and token, and the first Init sets the board, the place and an invisible look. The second
 * Init calls the first, then lays the saved features and token over it. OnDespawned gives the
 * token back along with the cell.
 */
namespace Quillmere.Game;

public sealed partial class BoardTab
{
    /// <summary>Makes it a new, invisible cell of a sub-board.</summary>
    public void Init(Board board, BoardTabs tabs, int coluna, int linha)
    {
        (Board, Tabs, Coluna, Linha) = (board, tabs, coluna, linha);
        (Emptyatstart, GoldTile, Visible, NoSpawn) = (false, 0, false, false);
        (Node.Position, Node.Name) = (PlaceOf(coluna, linha), $"Tab{coluna}_{linha}");

        // The centre of a level waits for the board to fade in.
        Node.Alpha = !board.EditorMode && tabs == board.TabsCenter ? 0 : 1;
        // Needs the board and coordinates set above: the border setters stir the board and choose
        // the tile by column and row.
        ClearBorders();
        Configure();
    }

    /// <summary>Makes it the cell that was saved, with its token.</summary>
    public void Init(Board board, BoardTabs tabs, BoardTabSave save)
    {
        // Comes first because it resets the very fields that the save then fills.
        Init(board, tabs, save.Coluna, save.Linha);
        (Emptyatstart, NoSpawn, Visible) = (save.EmptyAtStart, save.NoSpawn, true);
        // A saved 2 becomes 1; other values are kept.
        GoldTile = save.TokenSpecial == 2 ? 1 : save.TokenSpecial;
        Configure();
        if (!Visible)
            return;

        // A big rock's centre keeps its kind: the editor builds a rock round whatever stands there.
        if (save.HoldsGem)
            PlaceGem(save);
        else if (save.HoldsPiece)
        {
            var piece = PlacePiece(save);
            if (save.PresoPattern == TabObstacle.BigRock)
                (piece.TokenFixo, piece.PresoPattern) = (save.TokenFixo, save.PresoPattern);
        }
    }

    /// <summary>The editor's eraser: makes it a hole.</summary>
    public void EditorMakeInvisible()
    {
        Visible = false;
        Token?.Despawn();
        (GoldTile, Grass, BoardTabNavigator) = (0, false, BoardTabNavigator.None);
        // Also calls Configure on this cell, cannon or not, which brings the picture in line with
        // the features cleared above.
        RemoveCannon();
        Tabs.CreateBorders();
    }

    /// <summary>Removes whichever cannon covers it.</summary>
    public void RemoveCannon()
    {
        BoardTabCannon = BoardTabCannon.None;
        // A cannon also covers the neighbour it points at, so one in column 4 that faces right is
        // removed by a call on column 5.
        if (Left?.BoardTabCannon == BoardTabCannon.Right)
            Left.BoardTabCannon = BoardTabCannon.None;
        if (Right?.BoardTabCannon == BoardTabCannon.Left)
            Right.BoardTabCannon = BoardTabCannon.None;
        foreach (var cell in (ReadOnlySpan<BoardTab?>)[Left, Right, this])
            cell?.Configure();
    }

    protected override void OnSpawned()
    {
        (Locked, Grass, Spawn, CannonExploding) = (0, false, false, false);
        (BoardTabNavigator, BoardTabCannon) = (BoardTabNavigator.None, BoardTabCannon.None);
        (PortalIN, PortalOUT, PortalDestino, PortalOrigem) = (NoPortal, NoPortal, null, null);
        FallBlockedTickCount = NaoPodeChecarQuebraAgora = SpawnLevelitemTickCount = 0;
        (Left, Right, Up, Down, restsSince) = (null, null, null, null, -1);
        GoldEffect.Active = false;
        // Only the reference is dropped here, as OnDespawned has already returned the token to its
        // pool.
        Token = null;
    }

    protected override void OnDespawned() => Token?.Despawn();

    private void PlaceGem(BoardTabSave save)
    {
        var gem = SpawnToken(fadeIn: false, TipoToken.Token);
        // Only a fixed gem takes the saved kind; any other keeps the one it was spawned with.
        if (save.TokenFixo)
            gem.TrocaTipo(save.Token);
        (gem.TokenFixo, gem.PresoPattern) = (save.TokenFixo, save.PresoPattern);
        if (Board.getTokenSprite(save.Obstacle) is { } stage)
            gem.Obstacle.Sprite = stage;
    }

    private Token PlacePiece(BoardTabSave save)
    {
        var piece = SpawnToken(fadeIn: false, save.TipoToken, Board.LevelItemSprite(save.Token));
        // Earth saved with a named stage goes back to that stage, so earth already revealed stays
        // revealed.
        if (piece.Info.IsEarth && save.NamesEarthStage)
            piece.TrocaTipo(save.Token);

        return piece;
    }
}
