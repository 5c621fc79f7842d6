/*
 * Plays the village scene through GameHost to check when the daily gift is offered, what a chest
 * pays, and that a gift cannot be had twice. Each test shapes a profile first, then clicks widgets
 * by name, and at the end reads the saved profile or asks whether "icon_gift" can still be
 * pressed. Nearly everything is timed by the host, so the waits between clicks are part of what is
 * tested.
 */
namespace Quillmere.Game.Tests;

public class DailyBonusTests
{
    /// <summary>
    /// Both conditions have to hold: with four buildings, a gift last taken yesterday (-1) is
    /// offered, but one taken today (0) or dated three days ahead (3) is not, and three buildings
    /// are too few even after a day.
    /// </summary>
    [Theory]
    [InlineData(4, -1, true)]
    [InlineData(4, 0, false)]
    [InlineData(4, 3, false)]
    [InlineData(3, -1, false)]
    public void It_is_offered_from_the_day_after_the_last_once_four_buildings_stand(int buildings, int takenInDays, bool offered)
    {
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 7).WithBuildings(buildings)
            .LastDailyBonusReference = new(Time.Today.AddDays(takenInDays)));

        game.WaitForInput();

        Assert.Equal(offered, game.FindPressable("icon_gift") != null);
    }

    [Theory]
    [InlineData(DailyBonusBonus.Diamonds32, 32, 0)]
    [InlineData(DailyBonusBonus.MagicStaff2, 0, 2)]
    public void One_chest_opens_and_pays_and_the_button_goes(DailyBonusBonus prize, int diamonds, int staffs)
    {
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 7).WithBuildings(4));
        game.Click("icon_gift");
        var chests = DailyBonusList.instance!.DailyBonusChests;

        game.Click((Widget)chests.Single(chest => chest.Bonus == prize).Node);
        game.WaitForInput();
        // The other chest is clicked where it stands once the first has opened. Were it to pay as
        // well, the first row would end with 32 + 14 = 46 diamonds.
        game.Click(chests.First(chest => chest.Bonus == DailyBonusBonus.Diamonds14).Node.WorldPosition);
        game.Run(9);

        var saved = game.Saved.ActivePlayer!;
        Assert.Equal((diamonds, staffs), (saved.SaveData.Diamonds, saved.GetPowerUpSave(LevelPowerUps.MagicStaff).Qtde));
        Assert.Equal(0, GameDate.DaysBetween(GameDate.Today, saved.SaveData.LastDailyBonusReference));
        Assert.False(Dialogs.HasModals);
        Assert.Null(game.FindPressable("icon_gift"));
    }

    [Fact]
    public void The_market_brings_a_first_gift_that_can_be_opened_from_its_message()
    {
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 7).Gold = 1_000_000);

        game.BuyBuilding("market");
        game.Click("icon_gift");
        game.Run(2);

        Assert.True(game.ShowsTerm("daily_claim"));
        Assert.False(game.Village.frameMessage.Node.Active);
    }

    [Fact]
    public void The_markets_message_comes_before_the_gift_can_be_taken_and_so_cannot_offer_it_again()
    {
        using var game = GameHost.At(
            "village", profile => profile.Undisturbed(level: 7).WithBuildings(4).GetGoalSave("goal4").Completed = false);

        game.Click("icon_gift");
        Assert.Equal("unlocked_dailybonus", game.Village.frameMessage.labelMessage.Term);
        game.Click("chest1");
        game.Run(20);

        Assert.False(Dialogs.HasModals);
        Assert.False(game.Village.btDailyBonus.Node.Active);
    }

    [Fact]
    public void Setting_the_clock_back_to_take_the_gift_does_not_bring_it_twice()
    {
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 7).WithBuildings(4));
        game.Click("icon_gift");

        // The chest is opened on the day before the one on which it was offered. If only that
        // earlier day were remembered, putting the clock right would give the -1 row of the first
        // test, and the gift would be back.
        game.Clock.Start -= TimeSpan.FromDays(1);
        game.Click("chest1");
        game.WaitForInput();
        game.Clock.Start += TimeSpan.FromDays(1);
        // Loading the village anew makes it decide again about the button, which the opened chest
        // alone would have hidden.
        LoadingScreen.LoadLevel("village");
        game.WaitForInput();

        Assert.Null(game.FindPressable("icon_gift"));
    }
}
