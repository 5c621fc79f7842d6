/*
 * Plays sketched boards to test sub-boards, their arrows, the finish of a level, the frame around
 * the cells and the board camera. A typical test builds a board from text, acts on it by click,
 * drag, blast or touch, lets game time run and then reads the static Board.board. The run between
 * act and check matters, because slides, falls and camera springs take many frames. Each game is
 * disposed at the end of its test, so the shared static state has to be read before that.
 */
using static Quillmere.Game.Tests.BoardView;

namespace Quillmere.Game.Tests;

public class SubBoardTests
{
    /// <summary>
    /// The strings after "board down" describe the lower board. The arrow at (8, 8) leads down from
    /// the centre and the one at (8, 3) leads back up, so the tests click those two cells to
    /// travel.
    /// </summary>
    private static readonly string[] TwoRooms =
        ["goals box", "r r b r B - D", "put 8 8 v", "board down at 1 1", "B g g y g", "put 8 3 ^"];

    [Fact]
    public void Clearing_a_sub_board_sets_off_its_power_ups_and_opens_the_arrows()
    {
        using var game = Sketch.PlayWithoutRefill(TwoRooms);
        game.ClickCell(8, 8);
        Assert.Equal(BoardTabPos.TabsCenter, Board.board.BoardTabPos);

        // The blast removes the centre's one box, at (5, 1), and that completes the centre. The D
        // at (7, 1) is then gone as well, set off by the completion, and the arrow that refused
        // the first click now works.
        game.Blast(5, 1).RunUntil(() => Board.board.TabsCenter.BoardCompleted);
        game.Settle().Shows("r r b r _ - _");
        game.ClickCell(8, 8).Settle().Shows("B g g y g");
        Assert.False(Board.board.TabsDown.BoardCompleted);
        Assert.Equal(new Vector2(65 - 512, 333 - 65), game.PointOf((1, 1)));
        Assert.All(Board.board.TabsCenter.VisibleTabs, cell => Assert.False(Screen.View.Contains(cell.Node.ViewPosition)));
    }

    [Fact]
    public void An_arrow_cannot_be_clicked_through_a_dialog_except_the_tutorial()
    {
        // With this flag in the profile the arrow works while the centre's box still stands: the
        // last click below reaches TabsDown without any blast.
        using var game = new Sketch(TwoRooms) { Profile = profile => profile.AlreadyCompletedFirstBoard = true }.Start();
        LevelInterface.instance!.Menu();
        game.Wait(1.5f).ClickCell(8, 8);
        Assert.Equal(BoardTabPos.TabsCenter, Board.board.BoardTabPos);

        Dialogs.CloseModals();
        var closed = 0;
        game.Run(1.5f);
        // The tutorial lets the click through and is closed by it, so one click gives both
        // TabsDown and a count of 1.
        LevelInterface.instance.formHelp.Show(["help_multipleboards"], 100, 100, () => closed++);
        game.Wait(1.5f).ClickCell(8, 8);
        Assert.Equal((BoardTabPos.TabsDown, 1), (Board.board.BoardTabPos, closed));
    }

    [Theory]
    [InlineData(BoardTabPos.TabsCenter, "Up Right", BoardTabPos.TabsUpRight)]
    [InlineData(BoardTabPos.TabsUpRight, "Left", BoardTabPos.TabsUp)]
    [InlineData(BoardTabPos.TabsUpRight, "Down", BoardTabPos.TabsRight)]
    [InlineData(BoardTabPos.TabsUpRight, "Up", BoardTabPos.TabsUpRight)]
    [InlineData(BoardTabPos.TabsDownLeft, "Left Down Up Right Right", BoardTabPos.TabsRight)]
    [InlineData(BoardTabPos.TabsLeft, "Left Up Right Right Right", BoardTabPos.TabsUpRight)]
    public void Arrows_lead_to_the_neighbours_in_the_three_by_three_and_no_further(
        BoardTabPos from, string steps, BoardTabPos to)
    {
        var place = from;
        // PlaceBeside gives null at the rim, and the step then leaves the place as it was. From
        // TabsDownLeft, "Left" and "Down" do nothing, "Up" gives TabsLeft, and two times "Right"
        // gives TabsCenter and then TabsRight.
        foreach (var step in steps.Split(' ').Select(Enum.Parse<BoardTabNavigator>))
            place = Board.PlaceBeside(place, step) ?? place;
        Assert.Equal(to, place);
    }

    [Fact]
    public void A_slide_blocks_the_arrows_for_a_second_and_a_slide_to_where_the_player_is_does_nothing()
    {
        using var game = new Sketch(TwoRooms) { Profile = profile => profile.AlreadyCompletedFirstBoard = true }.Start();
        Board.board.SetActiveTab(BoardTabPos.TabsCenter);
        Assert.False(MainBase.IsUiBlocked);

        // The click half a second into the slide is ignored, so the lower board stays. After 0.6 s
        // more, 1.1 s in all, the same click is accepted.
        game.ClickCell(8, 8).Wait(0.5f).ClickCell(8, 3);
        Assert.Equal(BoardTabPos.TabsDown, Board.board.BoardTabPos);
        game.Wait(0.6f).ClickCell(8, 3);
        Assert.Equal(BoardTabPos.TabsCenter, Board.board.BoardTabPos);
    }

    [Theory]
    [InlineData("goals r 3", true)]
    [InlineData("goals rock", false)]
    public void A_sub_board_is_done_when_what_is_left_on_it_counts_for_nothing(string goals, bool completes)
    {
        using var game = Sketch.PlayWithoutRefill(goals, "R r b r g", "- - r - -");
        // The drag swaps the red below with the blue, the row becomes R r r r g, and the three
        // reds clear. The rock is left in both cases and keeps the board open only when rock is a
        // goal.
        game.Drag((3, 2), (3, 1)).Settle().Shows("R _ _ _ g", "- - b - -");
        Assert.Equal(completes, Board.board.TabsCenter.BoardCompleted);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void A_rock_under_ice_holds_its_sub_board_open_while_either_objective_is(bool iceDone, bool rockDone, bool completes)
    {
        // The editor puts ice only on gems, and a file written by hand may put it anywhere.
        using var game = Sketch.PlayWithoutRefill("goals rock 2 ice 2", "R r b y g");
        game.CellAt(1, 1).Token!.PresoPattern = TabObstacle.Ice;
        (Objectives.Ice.QtdeCompleted, Objectives.Rock.QtdeCompleted) = (iceDone ? 2 : 0, rockDone ? 2 : 0);
        // The counts above are written in directly, without a move, so the board needs time to
        // notice by itself that its objectives are met.
        game.Wait(1);
        Assert.Equal(completes, Board.board.TabsCenter.BoardCompleted);
    }

    // Without a gold tile to gather at the win, nothing else holds the finish back while the cannon's fuse burns, or while
    // the counter runs down from the forty reds that it has been told of all at once.
    [Theory]
    [InlineData("r r b r - g D y - Eo|- - - - - - - - - D|put 14 10 _$!", 0, 30 + 5000 + 2 * 30)]
    [InlineData("r r b r - D } = g y b p", 0, 30 + 5000 + 5 * 30)]
    [InlineData("r r b r - g y", 40, 30 + 5000)]
    public void A_won_level_finishes_only_when_its_leftover_power_ups_and_its_last_counter_have_paid(
        string rows, int counted, int score)
    {
        // The drag makes one match of three reds, so the goal is three more than what is already
        // counted. With 40 counted the goal is 43, and the drag reaches it exactly.
        using var game = Sketch.PlayWithoutRefill([$"goals r {3 + counted}", .. rows.Split('|')]);
        Objectives.Token1.QtdeCompleted = counted;
        Profile.GameMode = GameMode.gmRelaxed;
        game.Drag((4, 1), (3, 1)).RunUntil(() => !Board.board.isPlaying);
        var recorded = Profile.LevelInfo(Sketch.Level).Score;
        Assert.Equal(score, recorded);
        var (name, parameters) = game.AnalyticsEvents[^1];
        Assert.Equal(
            ($"LevelCompleted - {Sketch.Level}", recorded, 1), (name, (int)parameters["Score"], (int)parameters["Movements"]));
        Assert.DoesNotContain(Board.board.TabsCenter.TokenList, token => token.Info.IsOnboardPowerUp);
    }

    [Fact]
    public void The_frame_follows_the_shape()
    {
        using var game = new Sketch(". . . - .", ". - . - .", ". . . - -").Open();
        Assert.Equal(
            ["b9", "b4 b3", "b4 b6", "b5", "b7"], [Pieces(2, 2), Pieces(4, 2), Pieces(4, 3), Pieces(0, 0), Pieces(4, 4)]);

        // Border1 comes first, then the active sprites in slot order. Trim removes the space that
        // an empty Border1 would leave in front.
        string Pieces(int column, int row) => string.Join(' ', game.CellAt(column, row).BorderSprites
            .Where(slot => slot.Active).Select(slot => slot.SpriteName).Prepend(game.CellAt(column, row).Border1)).Trim();
    }

    [Fact]
    public void A_two_finger_swipe_pans_against_itself_within_bounds_and_a_double_tap_brings_the_view_back()
    {
        using var game = Sketch.Play("r r b r");
        var camera = BoardCamera.instance!;
        // Forty swipes push far enough to meet the bound, where the camera must stop exactly. The
        // second loop moves the other axis and must leave the first at its bound.
        for (var i = 0; i < 40; i++)
            camera.Swipe(new Gesture(default, Swipe: new Vector2(-30, 0)));
        Assert.Equal(new Vector2(camera.RightBound, 0), camera.Node.WorldPosition);
        for (var i = 0; i < 40; i++)
            camera.Swipe(new Gesture(default, Swipe: new Vector2(0, 30)));
        Assert.Equal(new Vector2(camera.RightBound, camera.UpBound), camera.Node.WorldPosition);

        camera.DoubleTap(default);
        game.Run(1.1f);
        Assert.Equal(Vector2.Zero, camera.Node.Position);
    }

    [Fact]
    public void A_pinch_may_overshoot_the_zoom_and_springs_back_when_the_fingers_lift()
    {
        using var game = Sketch.Play("r r b r");
        game.Send(new TouchChanged(0, TouchPhase.Began, new(-300, 0)), new TouchChanged(1, TouchPhase.Began, new(300, 0)));
        // The fingers close from 600 units apart to 100, which zooms out. The size stops 40 above
        // its resting 384 while they are down and is back within 0.6 s of their lifting.
        game.Send(new TouchChanged(0, TouchPhase.Moved, new(-50, 0)), new TouchChanged(1, TouchPhase.Moved, new(50, 0)));
        Assert.Equal(384 + 40, Board.board.BoardCamera.OrthographicSize);
        game.Send(new TouchChanged(0, TouchPhase.Ended, default), new TouchChanged(1, TouchPhase.Ended, default));
        game.Run(0.6f);
        Assert.Equal(384, Board.board.BoardCamera.OrthographicSize);
    }
}
