/*
 * Sets trophy counts in a profile and follows them through the banner that announces a tier, the
 * claim in the book and the help for the first trophy. Banners come one after another, so the
 * tests run the game for set times and look at what is up by then. Counts are placed before the
 * host starts, and the expected texts and rewards come from TrophyConfig, so they follow a change
 * of its values.
 */
namespace Quillmere.Game.Tests;

public sealed class TrophyTests
{
    /// <summary>
    /// Trophy numbers start at 1 and the list at 0, hence the subtraction.
    /// </summary>
    private static readonly TrophyConfig Nuggets = TrophyConfig.All[TrophyNumbers.Nuggets - 1];

    private static frameNewTrophy Banner => Main.main.frameNewTrophy;

    [Fact]
    public void Two_tiers_reached_at_once_are_announced_in_turn_and_saved()
    {
        using var game = WithNuggets(Nuggets.Progress2);
        // The times fit two banners in a row: the first tier is up after 7 seconds, the second
        // after 15, and by 19 the banner is gone.
        game.Run(7);
        Assert.True(game.ShowsText($"Dig {Nuggets.Progress1} gold"));
        game.Run(8);
        Assert.True(game.ShowsText($"Dig {Nuggets.Progress2} gold"));
        game.Run(4);

        Assert.False(Banner.Node.Active);
        // Read from the saved data and not the live profile, so an announcement that was never
        // stored fails here. The third tier was not reached and stays 0.
        var saved = game.Saved.ActivePlayer!.SaveData.GetTrophySave(TrophyNumbers.Nuggets);
        Assert.True(saved is { Level1ShowedDialog: 2, Level2ShowedDialog: 2, Level3ShowedDialog: 0 });
    }

    [Fact]
    public void A_banner_queued_for_one_profile_gives_nothing_to_the_next()
    {
        using var game = WithNuggets(Nuggets.Progress2);
        game.Run(3);
        // Switches profiles while the second tier still waits for its banner. The new player must
        // neither see it nor be given a trophy to claim.
        Main.main.SaveData.playerList.Add(new Player("Alder"));
        Main.main.SaveData.ActivePlayerIndex = 1;
        game.Run(9);

        Assert.False(Banner.Node.Active);
        Assert.Equal(0, game.Profile.TotalUnclaimedTrophies());
    }

    [Theory]
    [InlineData(TrophyNumbers.ChainExplosion)]
    [InlineData(TrophyNumbers.Combo)]
    public void One_feat_earns_one_tier_of_a_record_and_pauses_the_count(int number)
    {
        // A value of 999 must still yield a single tier, after which the record is set back to 0.
        // The matching board counter then stands at 5.
        using var game = GameHost.At(GameHost.EmptyScene, profile => profile.GetTrophySave(number).Value = 999);
        game.Run(3);

        Assert.Equal((1, 0), (game.Profile.TotalUnclaimedTrophies(), game.Profile.GetTrophySave(number).Value));
        Assert.Equal(5, number == TrophyNumbers.Combo ? Board.CanCheckComboMaster : Board.CanCheckChainExplosion);
    }

    [Fact]
    public void Tiers_are_claimed_in_order_and_each_pays_once()
    {
        using var game = WithNuggets(Nuggets.Progress3);
        var paid = 0;
        game.Run(3);
        game.Profile.ActiveBookPageIndex = (int)BookPageType.Trophies;
        Main.main.Book.Show();
        game.WaitForInput();

        for (var tier = 1; tier <= 3; tier++)
        {
            Assert.Equal($"{4 - tier}", Main.main.Book.labelNewTrophies.Text);
            var button = game.FindPressable("claim")!.ViewPosition;
            // Both clicks use the place read beforehand, since the first may take the button away.
            // The second must not pay again.
            game.Click(button);
            game.Click(button);
            game.Run(5.2f);
            // Adds this tier's reward to the running total inside the check, so a double or
            // missing payment shows at the tier where it happens.
            Assert.Equal(paid += Nuggets.Reward(tier), game.Profile.Diamonds);
        }

        Assert.Null(game.FindPressable("claim"));
        Assert.True(game.ShowsTerm("trophycompleted") && Banner.Trophies[0].TrophyCenter is { IsLive: true, X: 0 });
        Assert.False(Main.main.Book.labelNewTrophies.IsLive);
    }

    [Fact]
    public void The_first_trophy_is_kept_for_its_help_which_points_at_the_last_one_announced()
    {
        var sword = TrophyConfig.All[TrophyNumbers.SwordUses - 1];
        using var game = GameHost.At(GameHost.EmptyScene, profile =>
        {
            profile.GetTrophySave(TrophyNumbers.Nuggets).Value = Nuggets.Progress1;
            profile.GetTrophySave(TrophyNumbers.SwordUses).Value = sword.Progress1;
        });
        // The sword's row is found by its config, because the help must end up pointing at it and
        // not at the first row.
        var (book, row) = (Main.main.Book, Banner.Trophies.Single(trophy => trophy.Config == sword));
        // At 3 seconds the nuggets are being announced and hold the place of the first trophy. At
        // 11 the sword has taken it, while the saved help still names the nuggets.
        game.Run(3);
        Assert.Same(Banner.Trophies[0], book.FirstTrophy);
        game.Run(8);
        Assert.Same(row, book.FirstTrophy);
        Assert.Equal(TrophyNumbers.Nuggets, game.Profile.NeedShowTrophyHelp);

        game.Profile.ActiveBookPageIndex = (int)BookPageType.Trophies;
        book.Show();
        game.WaitForInput();
        // Set after the book is open, just before the wait that is measured: the arrow is absent
        // after 0.9 seconds and fully shown after 2.1.
        Trophy.FirstTrophyDialogTickCount = 1;
        game.Run(0.9f);
        Assert.False(book.btClainArrow.IsLive);
        game.Run(1.2f);

        var claim = row.btClaim.WorldPosition;
        Assert.True(book.btClainArrow.IsLive && book.FirstTrophyDialogInfo.Alpha == 1);
        // Arrow and shade are placed relative to the claim button. A small distance is allowed, as
        // world positions are computed in floating point.
        Assert.True(Vector2.Distance(claim + new Vector2(170, 0), book.btClainArrow.WorldPosition) < 0.01f);
        Assert.True(Vector2.Distance(claim + new Vector2(120, 50), book.FirstTrophyDialogBlack.WorldPosition) < 0.01f);

        // Its row is the lowest of its page, where the words would run off the book.
        Assert.Equal(150, book.FirstTrophyDialogInfo.Y);
        game.Click(row.btClaim);
        game.Run(1.1f);
        Assert.False(book.btClainArrow.IsLive);
    }

    /// <summary>
    /// Starts with the count already reached, so the tiers up to it are waiting to be announced
    /// from the first frames.
    /// </summary>
    private static GameHost WithNuggets(int count) =>
        GameHost.At(GameHost.EmptyScene, profile => profile.GetTrophySave(TrophyNumbers.Nuggets).Value = count);
}
