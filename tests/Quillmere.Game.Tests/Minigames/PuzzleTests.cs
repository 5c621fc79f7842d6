/*
 * Drives both kinds of puzzle through simulated input: the jigsaw, whose pieces are dragged from a
 * tray to their homes, and the tile picture, where tapping two tiles swaps them. Each test starts
 * with the help dismissed. Positions are compared after a Run that has to outlast the movement, so
 * a slower animation in the game would need longer waits here. The selected tile is a static
 * member of PuzzlePieceSimple, not of one scene.
 */
namespace Quillmere.Game.Tests;

public class PuzzleTests
{
    /// <summary>
    /// 19 and 21 lie on either side of the snapping distance and so hold it close to 20 units.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void A_piece_snaps_only_close_to_its_home_and_its_slot_goes_to_the_last_in_line(float miss, bool snaps)
    {
        using var game = MinigameSteps.Start("puzzle1");
        var tray = game.Find<PuzzleScene>().PuzzlePieceList;
        // Dragging the piece out empties slot 2. The piece at index 11 must then turn up there,
        // active, at local position zero and scale 0.55, whether or not the dragged one snapped.
        var (piece, waiting) = (tray[2]!, tray[11]!);
        game.DragPiece(piece, piece.OriginalPosition + new Vector2(miss, 0));
        game.Run(1.1f);

        Assert.Equal((snaps, !snaps), (piece.OnFinalPosition, game.CanPress(piece.Image)));
        Assert.Equal(snaps ? 0 : miss, piece.DistanceFromOriginalPosition, tolerance: 0.01f);
        Assert.Equal((true, Vector2.Zero, 0.55f), (waiting.Node.Active, waiting.Node.Position, waiting.Node.Scale.X));
    }

    [Theory]
    [InlineData(2000, 0)]
    [InlineData(540, -312)]
    [InlineData(-550, 332)]
    [InlineData(0, -308)]
    public void A_piece_dropped_off_the_table_on_a_button_or_on_the_tray_can_be_picked_up_again(float x, float y)
    {
        using var game = MinigameSteps.Start("puzzle3");
        var puzzle = game.Find<PuzzleScene>();
        var piece = puzzle.PuzzlePieceList[2]!;
        game.DragPiece(piece, new Vector2(x, y));
        game.Run(1.1f);
        // The list is read anew, since slot 2 may hold a different piece by now. The dropped piece
        // itself is tried next.
        Assert.True(game.CanPress(puzzle.PuzzlePieceList[2]!.Image));

        game.DragPiece(piece);
        Assert.True(piece.OnFinalPosition);
    }

    [Fact]
    public void A_jigsaw_hint_carries_a_ghost_from_the_tray_to_its_home_and_back()
    {
        using var game = MinigameSteps.Start("puzzle1");
        var puzzle = game.Find<PuzzleScene>();
        var ghost = puzzle.PuzzlePieceHint;
        game.AskForHint();
        // The hinted piece is recognised by its sprite. Searching only the pieces not yet found
        // also proves that the hint is about one of those.
        var piece = Assert.Single(puzzle.PuzzlePiecesNotFound, piece => piece.Image.Sprite == ghost.Sprite);

        // At 2 seconds the ghost is at the piece's home; at 5.1 it is back at the tray and hidden.
        game.Run(2);
        Assert.True(Vector2.Distance(piece.OriginalPosition, ghost.WorldPosition) < 0.1f);
        game.Run(3.1f);
        Assert.True(Vector2.Distance(piece.Node.WorldPosition, ghost.WorldPosition) < 0.1f);
        Assert.False(ghost.Active);
    }

    [Fact]
    public void A_second_tap_lets_a_tile_go_and_a_tap_on_another_swaps_them()
    {
        using var game = MinigameSteps.Start("puzzle2");
        var tiles = game.Find<PuzzleSceneSimple>().AllPuzzlePieceList;
        var (first, last) = (tiles.Single(tile => tile.PuzzlePiecePos == 1), tiles.Single(tile => tile.PuzzlePiecePos == 9));
        game.Click(first.Image);
        game.Click(first.Image);
        game.Click(last.Image);
        // The second tap cleared the selection, so the tap on the last tile selected it and
        // swapped nothing: the first is still at position 1.
        Assert.Equal((last, 1), (PuzzlePieceSimple.SelectedPiece, first.PuzzlePiecePos));

        game.Click(first.Image);
        // A tap on the middle of the picture while the swap is under way must not select a tile.
        game.Click(Vector2.Zero);
        game.Run(0.5f);
        Assert.Null(PuzzlePieceSimple.SelectedPiece);
        Assert.Equal((9, new Vector2(300, -200)), (first.PuzzlePiecePos, first.Node.Position));
        Assert.Equal((1, new Vector2(-300, 200), Vector2.One), (last.PuzzlePiecePos, last.Node.Position, last.Node.Scale));
    }

    [Fact]
    public void The_last_swap_completes_the_picture_as_its_block_ends_and_leaves_no_tile_to_tap()
    {
        using var game = MinigameSteps.Start("puzzle2");
        var puzzle = game.Find<PuzzleSceneSimple>();
        var tiles = puzzle.AllPuzzlePieceList;
        // Each swap brings one or two tiles home, and a single tile can never be the only one out
        // of place. The loop therefore ends with exactly two, each in the other's place.
        while (puzzle.TotalNotFound > 2)
            game.SwapHome(tiles.First(tile => !tile.OnFinalPosition));

        // Checked after every step: the scene may not count as completed while input is still
        // blocked.
        game.Stepped += () => Assert.False(puzzle.SceneCompleted && MainBase.IsUiBlocked);
        var (first, second) = (tiles.First(tile => !tile.OnFinalPosition), tiles.Last(tile => !tile.OnFinalPosition));
        game.Click(first.Image);
        game.Click(second.Image);
        Assert.True(MainBase.IsUiBlocked);
        game.RunUntil(() => !MainBase.IsUiBlocked);

        Assert.True(puzzle.SceneCompleted);
        Assert.DoesNotContain(tiles, tile => game.CanPress(tile.Image));
    }

    [Fact]
    public void A_tile_hint_never_shows_a_tile_that_is_home()
    {
        using var game = MinigameSteps.Start("puzzle4");
        var puzzle = game.Find<PuzzleSceneSimple>();
        var tiles = puzzle.AllPuzzlePieceList;
        // The filter is evaluated lazily, before each swap, so tiles brought home on the way are
        // passed over and the swapping stops once four or fewer are left.
        foreach (var tile in tiles.Where(tile => !tile.OnFinalPosition && puzzle.TotalNotFound > 4))
            game.SwapHome(tile);

        for (var hint = 0; hint < 5; hint++)
        {
            game.AskForHint();
            game.Run(3.5f);
            var shown = tiles.Single(tile => tile.Image.Sprite == puzzle.PuzzlePieceHint.Sprite);
            Assert.False(shown.OnFinalPosition);
            Assert.Equal(shown.OriginalPosition, puzzle.PuzzlePieceHint.Position);
        }
    }
}
