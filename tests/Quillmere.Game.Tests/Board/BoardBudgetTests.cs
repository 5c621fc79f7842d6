/*
 * Measures the managed memory that board work allocates on the calling thread, on a board of
 * fourteen by ten that has settled first, so that start-up costs stay out.
 */
namespace Quillmere.Game.Tests;

public class BoardBudgetTests
{
    private static GameHost FullBoard() =>
        Sketch.Play([.. Enumerable.Repeat(". . . . . . . . . . . . . .", 10), "put 5 5 B", "put 5 6 _"]);

    [Fact]
    public void The_gravity_pass_and_the_match_scan_allocate_nothing()
    {
        using var game = FullBoard().Settle();
        var tabs = Board.board.TabsCenter;
        Assert.Equal(0, BytesAllocatedBy(tabs.VerificaCombinadosCom));

        // Gaps are opened so that the gravity pass has tokens to move; the last assertion proves
        // that it did.
        foreach (var column in (int[])[2, 5, 9])
            game.TokenAt(column, 8)!.Despawn();
        Assert.Equal(0, BytesAllocatedBy(tabs.VerificaQuedas));
        Assert.True(game.CellAt(5, 8).TemAlgo && game.CellAt(5, 6).TemAlgo);
    }

    [Fact]
    public void An_idle_level_allocates_under_a_kilobyte_a_frame()
    {
        const int Frames = 900;
        using var game = FullBoard().Settle();
        // The division drops the remainder, so 1023 here means an average below 1024 bytes.
        Assert.InRange(BytesAllocatedBy(() => game.Step(Frames)) / Frames, 0, 1023);
    }

    private static long BytesAllocatedBy(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
