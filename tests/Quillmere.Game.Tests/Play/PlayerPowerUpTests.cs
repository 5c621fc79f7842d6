/*
 * Checks the tools that a player holds during a level: what they hit, when a unit is spent, how
 * their buttons show the stock, and how the shop refills it. Holding starts a one-row board whose
 * profile owns one tool. Use carries a tool to a cell and lets go, while Aim stops before the
 * release, so a test can change the board or the window in between and then call MouseUp. The
 * stock lives in the PowerUpSave behind the button, and tests also write to it directly.
 */
using static Quillmere.Game.LevelPowerUps;

namespace Quillmere.Game.Tests;

public class PlayerPowerUpTests
{
    /// <summary>
    /// The last two values are the kind left in the cell and the stock left out of one unit. A tool
    /// let go over something it cannot hit keeps its unit, and its icon returns to the button. The
    /// axe on Eo spends its unit and leaves a bomb in the cell. No case counts as a move.
    /// </summary>
    [Theory]
    [InlineData(Sword, "r", TipoToken.NoToken, 0)]
    [InlineData(Sword, "r&", TipoToken.Token, 1)]
    [InlineData(Sword, "B", TipoToken.Box, 1)]
    [InlineData(Axe, "r", TipoToken.Token, 1)]
    [InlineData(Axe, "B", TipoToken.NoToken, 0)]
    [InlineData(Axe, "R", TipoToken.NoToken, 0)]
    [InlineData(Axe, "M", TipoToken.NoToken, 0)]
    [InlineData(Axe, "L", TipoToken.NoToken, 0)]
    [InlineData(Axe, "Eo", TipoToken.PowerUp_Bomb, 0)]
    [InlineData(MagicStaff, "r*", TipoToken.Token, 1)]
    public void A_power_up_is_spent_only_on_what_it_can_hit(LevelPowerUps powerUp, string cell, TipoToken left, int stock)
    {
        using var game = Holding(powerUp, $"{cell} - g g y g");
        var button = game.ButtonOf(powerUp);
        var home = button.ItemSprite.WorldPosition;
        game.Use(powerUp, (1, 1));
        game.Run(1);

        Assert.Equal((left, stock, 0), (game.KindAt(1, 1), button.PowerUpSave.Qtde, Board.board.Statistics.Movements));
        Assert.InRange(Vector2.Distance(home, button.ItemSprite.WorldPosition), 0, 0.1f);
    }

    /// <summary>
    /// The entry has 3 units but is not marked as unlocked, and the stock alone does not open the
    /// button. BuyMore is also called directly, because the missing buy button would not prove that
    /// the method itself refuses.
    /// </summary>
    [Fact]
    public void A_locked_power_up_can_be_neither_used_nor_bought()
    {
        using var game = new Sketch("r - g g y g")
        {
            Spawns = false,
            Profile = profile => profile.PowerUp.Add(new PowerUpSave { PowerUp = Sword, Qtde = 3 }),
        }.Start();
        var sword = game.ButtonOf(Sword);
        game.Use(Sword, (1, 1));
        Assert.Equal((TipoToken.Token, 3, true), (game.KindAt(1, 1), sword.PowerUpSave.Qtde, sword.Locked.Active));

        Assert.Null(game.FindPressable("BuySword"));
        sword.BuyMore();
        Assert.False(Dialogs.HasModals);
    }

    /// <summary>
    /// One blow takes the ice off the gem and leaves the gem in place. The nugget pays 50 coins,
    /// and the three seconds leave time for a second payment to show.
    /// </summary>
    [Fact]
    public void The_axe_frees_a_frozen_gem_and_digs_a_nugget_once()
    {
        using var game = Holding(Axe, "r* - N - g g y g", stock: 2);
        game.Use(Axe, (1, 1));
        game.Use(Axe, (3, 1));
        game.Run(3);

        Assert.Equal((TabObstacle.None, 50), (game.TokenAt(1, 1)!.PresoPattern, game.Profile.Gold));
    }

    /// <summary>
    /// Bare reds in columns 1 and 7 vanish. The held red in column 3 comes free, and the frozen one
    /// in column 5 only loses a layer of its ice.
    /// </summary>
    [Fact]
    public void The_staff_strikes_a_whole_colour_and_leaves_its_survivors_playable()
    {
        using var game = Holding(MagicStaff, "r b r& - r* - r - g g y g");
        game.Use(MagicStaff, (1, 1));

        Assert.Equal([null, null], new[] { game.TokenAt(1, 1), game.TokenAt(7, 1) });
        Assert.Equal((TabObstacle.None, "ice_02"), (game.TokenAt(3, 1)!.PresoPattern, game.TokenAt(5, 1)!.Obstacle.SpriteName));
        // The strike must not leave a surviving gem blocked or at a changed size, or it could no
        // longer be played normally.
        Assert.All(Board.board.ActiveBoardTabs.TokenList, token =>
            Assert.Equal((false, Vector2.One), (token.Blocked, token.Node.Scale)));
        // The trophy counts uses of the staff and not the gems it strikes.
        Assert.Equal(1, game.Profile.GetTrophySave(TrophyNumbers.MagicStaffUses).Value);
    }

    [Fact]
    public void The_staff_strikes_the_colour_as_it_lies_when_it_is_let_go()
    {
        using var game = Holding(MagicStaff, "r - r - b - g g y g");
        game.Aim(MagicStaff, (1, 1));
        var (red, blue) = (game.TokenAt(3, 1)!, game.TokenAt(5, 1)!);
        // Both names are read before either gem changes; read later, the second name would already
        // be the swapped one.
        var (redName, blueName) = (red.Info.TokenSprite, blue.Info.TokenSprite);
        red.TrocaTipo(blueName);
        blue.TrocaTipo(redName);
        game.MouseUp();
        game.RunUntil(() => !game.ButtonOf(MagicStaff).IsInUse);

        // The gem that was red when the staff was aimed is blue at the release and stays, while
        // the one that turned red is gone.
        Assert.Equal([red, null], new[] { game.TokenAt(3, 1), game.TokenAt(5, 1) });
    }

    [Fact]
    public void A_tool_in_hand_goes_back_unspent_when_the_window_loses_the_focus()
    {
        using var game = Holding(Sword, "r - g g y g");
        game.Aim(Sword, (1, 1));

        game.Send(new WindowFocusChanged(false));
        game.Send(new WindowFocusChanged(true));

        Assert.Equal((false, 1), (game.ButtonOf(Sword).IsInUse, game.ButtonOf(Sword).PowerUpSave.Qtde));
    }

    /// <summary>
    /// Stock present from the start makes no sound. Going from none to 2 plays it once and not once
    /// per unit.
    /// </summary>
    [Fact]
    public void A_button_is_ready_while_it_has_stock_and_greets_only_a_unit_that_comes_during_play()
    {
        using var game = Holding(Sword, SmallLevel.TwoSwaps);
        var sword = game.ButtonOf(Sword);
        game.Run(1);
        Assert.Equal((true, "1", 0), (sword.ReadyForUse, sword.labelQtde.Text, game.TimesPlayed("sfx-powerupready")));

        sword.PowerUpSave.Qtde = 0;
        game.MatchReds();
        game.Run(1);
        Assert.Equal((false, "+", false), (sword.ReadyForUse, sword.labelQtde.Text, sword.PowerFill.Active));

        sword.PowerUpSave.Qtde = 2;
        game.Run(0.1f);
        Assert.Equal((true, "2", 1), (sword.ReadyForUse, sword.labelQtde.Text, game.TimesPlayed("sfx-powerupready")));
    }

    /// <summary>
    /// The unit is spent and the interface blocked straight after the click, although the shuffle
    /// itself has to wait until the matched gems have settled.
    /// </summary>
    [Fact]
    public void The_whirlwind_waits_for_a_still_board()
    {
        using var game = Holding(Whirlwind, SmallLevel.TwoSwaps);
        game.MatchReds();
        game.Click(game.ButtonOf(Whirlwind).Node.ViewPosition);
        game.Run(0.3f);
        Assert.Equal((false, true), (Board.board.FazendoShuffle, MainBase.IsUiBlocked));
        Assert.Equal(0, game.ButtonOf(Whirlwind).PowerUpSave.Qtde);

        game.RunUntil(() => Board.board.FazendoShuffle, 3);
    }

    /// <summary>
    /// The tool is picked up while the level is still open and let go only after the goals are
    /// complete. Checking just at the pick-up would waste the unit.
    /// </summary>
    [Theory]
    [InlineData(Sword)]
    [InlineData(Whirlwind)]
    public void Nothing_is_spent_on_a_level_that_the_last_swap_has_won(LevelPowerUps powerUp)
    {
        using var game = SmallLevel.Play(profile => profile.Own(powerUp, 1), "goals r 3");
        game.MatchReds();
        game.Aim(powerUp, (6, 1));
        game.RunUntil(() => Board.board.Objectives.Completed);
        game.MouseUp();
        game.WaitForResult();

        Assert.Equal(1, game.ButtonOf(powerUp).PowerUpSave.Qtde);
    }

    [Fact]
    public void The_shop_sells_only_what_the_player_can_pay_for_and_saves_at_once()
    {
        using var game = Holding(Axe, SmallLevel.TwoSwaps, stock: 0);
        var axe = game.ButtonOf(Axe);
        game.Profile.Diamonds = axe.DiamondPrice3;
        // Only the axe is owned here, so the locked sword opens no shop.
        game.ButtonOf(Sword).BuyMore();
        Assert.False(Dialogs.HasModals);

        game.Click("BuyAxe");
        game.Click("buy6");
        game.Run(0.6f);
        Assert.True(game.ShowsText($"You need {axe.DiamondPrice6 - axe.DiamondPrice3} "));

        game.Click("buy3");
        // The save is fetched straight after the click, before the second of play that the label
        // gets to show the new stock.
        var saved = game.Saved.playerList[0];
        game.Run(1);
        Assert.Equal((0, 3, "3"), (saved.SaveData.Diamonds, saved.GetPowerUpSave(Axe).Qtde, axe.labelQtde.Text));
    }

    /// <summary>
    /// The score serves only as a mark: it is changed while the shop is open, so finding it in the
    /// save shows that closing the shop wrote the profile.
    /// </summary>
    [Fact]
    public void A_shop_closed_without_a_purchase_still_saves()
    {
        using var game = Holding(Axe, SmallLevel.TwoSwaps, stock: 0);
        game.Click("BuyAxe");
        game.WaitForInput();
        game.Profile.Score = 4321;
        game.Press(Key.Escape);
        game.Run(1);

        Assert.Equal((4321, false), (game.Saved.playerList[0].SaveData.Score, Dialogs.HasModals));
    }

    /// <summary>
    /// The shortfall is still on screen 0.6 seconds after a failed purchase, as the shop test above
    /// shows. Reopening must therefore reset it actively, because after 0.3 seconds it would not
    /// have faded by itself.
    /// </summary>
    [Fact]
    public void A_shop_that_is_opened_again_at_once_shows_its_prices_and_not_the_last_shortfall()
    {
        using var game = Holding(Axe, SmallLevel.TwoSwaps, stock: 0);
        game.Profile.Diamonds = 0;
        game.Click("BuyAxe");
        game.Click("buy6");
        game.Press(Key.Escape);

        game.Click("BuyAxe");
        game.Run(0.3f);

        var pack = game.Interface.formBuyPowerUp.Pack6;
        Assert.Equal((1, 0), (pack.btBuyPrice.Alpha, pack.NeedMoreCoins.Alpha));
    }

    /// <summary>
    /// The other tools stay locked, and without spawning an emptied cell is not refilled, so a test
    /// can read what the tool left there.
    /// </summary>
    private static GameHost Holding(LevelPowerUps powerUp, string row, int stock = 1) =>
        new Sketch(row) { Spawns = false, Profile = profile => profile.Own(powerUp, stock) }.Start();
}
