/*
 * Covers the lessons that appear during play: their order, what they light up, and how they end. A
 * lesson dims the board with HelpMask, may raise pieces to the UIGlobal layer above it, and shows
 * a card beside them. The keys of lessons already dealt with are kept in the profile's Help list,
 * which stops them from coming again. Some tests play on from a new profile, while OnItsLevel
 * marks the other lessons as seen to bring up a single one.
 */
namespace Quillmere.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void The_first_level_teaches_in_order_and_puts_everything_back()
    {
        using var game = GameHost.At("level");
        // The question can be on screen while input is still blocked, and a key pressed then might
        // be lost.
        game.RunUntil(() => game.ShowsTerm("showtutorial") && !MainBase.IsUiBlocked);
        game.Press(Key.Return);

        game.RunUntil(() => game.ShowsTerm("help_swapmode"));
        // The hole in the mask should lie midway between the two cells that the player is asked to
        // swap.
        var (ui, swap) = (game.Interface, (game.PointOf((7, 2)) + game.PointOf((6, 2))) / 2);
        Assert.Equal((swap, Layers.UIGlobal), (ui.HelpMask.Position, ui.HintArrow.Node.WorldLayer));
        game.Click("help_continue");

        game.RunUntil(() => game.ShowsTerm("help_goldnugget"));
        var tokens = Board.board.ActiveBoardTabs.TokenList;
        // Exactly the nuggets are raised above the mask, and the other pieces stay beneath it.
        Assert.All(tokens, token =>
            Assert.Equal(token.Info.TipoToken == TipoToken.EarthGoldNugget, token.Node.WorldLayer == Layers.UIGlobal));
        game.Click("help_continue");

        game.Run(6);
        Assert.Equal(["showtutorial", "help_swapmode", "help_goldnugget"], game.Profile.Help);
        Assert.All(tokens, token => Assert.Equal(Layers.Board, token.Node.WorldLayer));
        Assert.False(ui.HelpMask.Active || ui.ArrowHelp.Node.Active);
    }

    /// <summary>
    /// The cases come from Lesson.All, so a lesson added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Lessons => [.. Lesson.All.Select(lesson => lesson.Key)];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_on_its_own_level_shows_what_it_speaks_of_beside_its_card(string key)
    {
        var lesson = Lesson.All.Single(lesson => lesson.Key == key);
        using var game = OnItsLevel(lesson);
        var ui = game.Interface;
        var card = ((Widget)ui.formHelp.labelHelp.Parent!).ViewBounds;
        var lifted = lesson.Lifts(Board.board.ActiveBoardTabs).ToList();
        // A lesson has to raise a piece or open a hole in the mask, or the checks below would pass
        // on an empty list.
        Assert.True(lifted.Count > 0 || lesson.Hole != null, "it shows nothing");
        Assert.All(lifted, piece => Assert.Equal(Layers.UIGlobal, piece.WorldLayer));

        // Collects the points the lesson wants to be seen: raised pieces, the middle of the hole,
        // and its arrows. They must lie inside the 1366 by 768 view and outside the card.
        List<Vector2> shown = [.. lifted.Select(piece => piece.ViewPosition)];
        if (lesson.Hole != null)
            shown.Add(ui.HelpMask.ViewBounds.Centre);
        if (lesson.Arrow != null)
            shown.Add(ui.ArrowHelp.Node.ViewPosition);
        if (lesson.ShowsFirstSwap)
            shown.Add(ui.HintArrow.Node.ViewPosition);

        var view = Box.Centred(Vector2.Zero, new Vector2(1366, 768));
        Assert.All(shown, point => Assert.True(view.Contains(point) && !card.Contains(point), $"{point} against {card}"));
    }

    /// <summary>
    /// The hole must take in the first of the four counters, where the chest is, and none of its
    /// neighbours.
    /// </summary>
    [Fact]
    public void The_lesson_on_chests_lights_the_chest_among_the_goals()
    {
        using var game = OnItsLevel(Lesson.All.Single(lesson => lesson.Key == "help_chest"));
        var hole = game.Interface.HelpMask.ViewBounds;

        Assert.Equal(
            [true, false, false, false],
            LevelObjectives.instance!.Objectives.Select(counter => hole.Contains(counter.ObjectiveSprite.ViewPosition)));
    }

    /// <summary>
    /// The same swap is tried under both dialogs. The opening question stays until it is answered,
    /// while the tip on swapping closes because the player has already done what it asks.
    /// </summary>
    [Fact]
    public void Trying_the_board_puts_a_tip_away_but_does_not_answer_the_first_question()
    {
        using var game = GameHost.At("level");
        foreach (var (term, stays) in new[] { ("showtutorial", true), ("help_swapmode", false) })
        {
            game.RunUntil(() => game.ShowsTerm(term) && !MainBase.IsUiBlocked);
            game.Drag((7, 2), (6, 2));
            game.Run(1);
            Assert.Equal(stays, Dialogs.HasModals);
            if (stays)
                game.Click("help_yes");
        }
    }

    /// <summary>
    /// Help is switched off here, so the arrow must depend on its own flag in the profile. That
    /// flag also keeps it away after the restart.
    /// </summary>
    [Fact]
    public void The_first_cannon_is_pointed_out_once_even_to_a_profile_without_help()
    {
        using var game = GameHost.At("level", profile => (profile.Level, profile.ShowHelp) = (4, false));
        game.WaitForPlay();
        Assert.True(game.Interface.ArrowCannon.Node.Active && game.Profile.AlreadyShowedArrowCannon);

        game.Interface.RestartLevel();
        game.WaitForScene("level");
        game.WaitForPlay();
        Assert.False(game.Interface.ArrowCannon.Node.Active);
    }

    [Fact]
    public void Declining_the_tutorial_silences_it()
    {
        using var game = GameHost.At("level");
        game.Click("help_no");
        game.Run(6);

        Assert.False(game.Profile.ShowHelp || Dialogs.HasModals || game.Interface.HelpMask.Active);
    }

    /// <summary>
    /// The gift tops the stock up to one and adds nothing to it, so 0 becomes 1 but 4 stays 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void A_new_power_up_comes_with_at_least_one_unit(int before, int after)
    {
        var axe = new PowerUpSave { PowerUp = LevelPowerUps.Axe, Unlocked = true, Qtde = before };
        using var game = SmallLevel.Play(profile => (profile.ShowHelp, profile.PowerUp) = (true, [axe]));
        game.Click("help_continue");
        game.Run(4);

        Assert.Equal((after, false), (axe.Qtde, game.ButtonOf(LevelPowerUps.Axe).Locked.Active));
    }

    /// <summary>
    /// The lesson is still recorded as seen, so it does not come up later, but the unit that goes
    /// with the lesson is not given.
    /// </summary>
    [Fact]
    public void Without_help_a_new_power_up_is_unlocked_in_silence_and_given_nothing()
    {
        var axe = new PowerUpSave { PowerUp = LevelPowerUps.Axe, Unlocked = true };
        using var game = SmallLevel.Play(profile => (profile.ShowHelp, profile.PowerUp) = (false, [axe]));
        game.Run(6);

        Assert.Equal(["help_axe"], game.Profile.Help);
        Assert.Equal((0, false, false), (axe.Qtde, game.ButtonOf(LevelPowerUps.Axe).Locked.Active, Dialogs.HasModals));
    }

    [Fact]
    public void The_first_explosive_is_explained_once()
    {
        using var game = new Sketch("- - r", "r r b r") { Spawns = false, Profile = profile => profile.ShowHelp = true }.Start();
        // The red from the first row moves into the gap of the second and makes four in a line,
        // which creates an explosive and brings up the lesson.
        game.Drag((3, 1), (3, 2));
        game.Click("help_continue");
        // A second explosive is put on the board by hand, and it must not open the card again.
        game.CellAt(1, 2).SpawnToken(fadeIn: false, TipoToken.PowerUp_Bomb);
        game.Run(4);

        Assert.Equal(["Bonus_PoweUp"], game.Profile.Help);
        Assert.False(Dialogs.HasModals);
    }

    /// <summary>Opens a lesson on its own level, as its player would meet it.</summary>
    private static GameHost OnItsLevel(Lesson lesson)
    {
        var game = GameHost.At("level", profile =>
        {
            (profile.Level, profile.GameMode) = (lesson.Level, lesson.Key == "help_time" ? GameMode.gmTimed : GameMode.gmChallenge);
            // With the other lessons marked as seen, none of them can open first and take the
            // place of the one under test.
            profile.Help.AddRange(Lesson.All.Where(other => other != lesson).Select(other => other.Key));
        });
        game.WaitForPlay();
        Board.board.Statistics.Movements = 6;
        // FindAll builds a separate list first, so removing pieces from the board does not disturb
        // the walk through them.
        if (lesson.Key == "help_multipleboards")
            Board.board.TabsCenter.TokenList.FindAll(token => token.Info.IsEarth).ForEach(token => token.Despawn());

        game.WaitFor(game.Interface.formHelp.Dialog);
        return game;
    }
}
