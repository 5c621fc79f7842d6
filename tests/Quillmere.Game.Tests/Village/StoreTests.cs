/*
 * Checks buying in the village from the design file to the saved game: price, rewards, unlocked
 * power-ups and the paging of the store. Tests start with a number of buildings and an amount of
 * gold, buy through the widgets, and compare the profile with BuildingDesign.All rather than with
 * written prices. The order of that array matters, because tests take a design by its index and
 * expect it to belong to a named building.
 */
namespace Quillmere.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// Prices come from the designs, so a change of price needs no change here. A name that no
    /// design has throws.
    /// </summary>
    private static int PriceOf(string building) => BuildingDesign.All.First(design => design.Name == building).Price;

    private static GameHost Start(int buildings, int gold) =>
        GameHost.At("village", profile => profile.Undisturbed(level: 7).WithBuildings(buildings).Gold = gold);

    [Fact]
    public void The_buildings_read_as_any_design_file_would_with_the_defaults_where_one_leaves_them_out()
    {
        // The same file is read by the general reader and compared element by element, in order,
        // with what the game holds.
        var general = Content.ReadJson<BuildingDesign[]>("design/buildings.json");

        Assert.Equal(general, BuildingDesign.All);
        // These three make sure that the comparison above meets both cases: a design with the
        // defaults (aim 110, no bonus), and designs with values of their own.
        Assert.Contains(BuildingDesign.All, design => (design.FocusSound, design.Aim, design.Bonus) == ("", 110, BoughtBonus.None));
        Assert.Contains(BuildingDesign.All, design => design.Aim != 110 && design.FocusSound != "");
        Assert.Contains(BuildingDesign.All, design => design.Bonus == BoughtBonus.PowerUpMagicStaff);
    }

    /// <summary>
    /// The reward lifts the stock to at least one and does not add to it: 0 becomes 1, while 4
    /// stays 4 and does not become 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void A_purchase_pays_its_reward_and_never_lowers_a_stock(int stock, int expected)
    {
        using var game = Start(buildings: 0, gold: PriceOf("sawmill"));
        MainBase.player.GetPowerUpSave(LevelPowerUps.Axe).Qtde = stock;

        game.BuyBuilding("sawmill");

        var saved = game.Saved.ActivePlayer!;
        var axe = saved.GetPowerUpSave(LevelPowerUps.Axe);
        // The gold was exactly the price, so nothing may be left. The sawmill has to be the second
        // design for All[1] to give its diamonds.
        Assert.Equal((0, BuildingDesign.All[1].Diamonds), (saved.SaveData.Gold, saved.SaveData.Diamonds));
        Assert.Equal((true, expected), (axe.Unlocked, axe.Qtde));
        Assert.Equal(1, saved.SaveData.GetTrophySave(TrophyNumbers.Buildings).Value);
        Assert.Equal("unlocked_axe", game.ReadMessage());
        game.RunUntil(() => game.ShowsTerm("goal2"));
    }

    [Fact]
    public void Buying_twice_charges_once_and_too_few_coins_buy_nothing()
    {
        using var game = Start(buildings: 0, gold: PriceOf("forge") - 50);
        game.PressBuilding("forge");
        game.Click("buy");
        game.Run(1);
        Assert.True(game.ShowsText(" 50 more"));
        Assert.Empty(game.Profile.BoughtItems);

        // Enough for three, so it is not a lack of gold that stops the second purchase. Paid once,
        // two prices remain; paid twice, only one would.
        game.Profile.Gold = 3 * PriceOf("forge");
        game.Click("buy");
        // Called directly, since the button may no longer take a click after the first purchase.
        game.Village.FormStore.Buy();

        Assert.Equal(2 * PriceOf("forge"), game.Profile.Gold);
        Assert.Equal(["forge"], game.Profile.BoughtItems);
    }

    [Fact]
    public void Rewards_that_were_left_unpaid_come_on_the_next_visit_and_only_once()
    {
        // The buildings are listed as bought, but nothing they bring has been paid, as if the game
        // had ended in between.
        using var game = GameHost.At("village", profile =>
            profile.Undisturbed(level: 7).BoughtItems.AddRange(["forge", "sawmill"]));

        // Sorted, because either message may come first.
        Assert.Equal(["unlocked_axe", "unlocked_sword"], new[] { game.ReadMessage(), game.ReadMessage() }.Order());
        LoadingScreen.LoadLevel("village");
        game.WaitForScene("village");
        game.Run(3);

        // A second payment on the reload would double this sum and the trophy count below.
        Assert.Equal(BuildingDesign.All.Take(2).Sum(design => design.Diamonds), game.Profile.Diamonds);
        Assert.Equal(2, game.Profile.GetTrophySave(TrophyNumbers.Buildings).Value);
        Assert.Equal(1, MainBase.player.GetPowerUpSave(LevelPowerUps.Sword).Qtde);
    }

    /// <summary>
    /// Three buildings bring all but the magic staff, which comes with the fifth. The stock stays
    /// at 0, unlike after a purchase, which would lift it to 1.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { true, true, true, false })]
    [InlineData(5, new[] { true, true, true, true })]
    public void The_village_gives_back_the_power_ups_of_its_buildings_and_leaves_their_stock(int buildings, bool[] unlocked)
    {
        LevelPowerUps[] powerUps = [LevelPowerUps.Sword, LevelPowerUps.Axe, LevelPowerUps.Whirlwind, LevelPowerUps.MagicStaff];
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 20).WithBuildings(buildings));
        game.WaitForInput();

        Assert.Equal(unlocked, powerUps.Select(powerUp => MainBase.player.GetPowerUpSave(powerUp).Unlocked));
        Assert.All(powerUps, powerUp => Assert.Equal(0, MainBase.player.GetPowerUpSave(powerUp).Qtde));
    }

    [Fact]
    public void A_building_that_is_still_being_admired_when_the_game_closes_is_kept_with_all_that_it_brings()
    {
        // Closed by hand and not by a using, because the second host has to start from the files
        // that the first one leaves behind.
        var first = Start(buildings: 7, gold: PriceOf("bakery"));
        first.PressBuilding("bakery");
        first.Click("buy");
        first.Run(30);
        first.Dispose();

        // No profile is given here, so whatever is asserted below must have come from those files.
        using var game = new GameHost(new GameOptions { Files = first.Files, Scene = "village" });
        game.Run(10);

        Assert.Contains("bakery", game.Profile.BoughtItems);
        Assert.Equal((0, BuildingDesign.All[7].Diamonds), (game.Profile.Gold, game.Profile.Diamonds));
        Assert.Equal(3, game.Profile.ActiveStoreGroup);
    }

    /// <summary>
    /// With 7 owned, the bakery is the eighth and opens group 3, where the inn can be pressed. With
    /// 15 owned, the library is the sixteenth and last, so group 5 comes and the store bar goes.
    /// </summary>
    [Theory]
    [InlineData(7, "bakery", 3, true)]
    [InlineData(15, "library", 5, false)]
    public void The_last_building_of_a_group_brings_the_next_page(int owned, string last, int group, bool barStays)
    {
        using var game = Start(owned, gold: PriceOf(last));

        game.BuyBuilding(last);
        game.Run(10);

        Assert.Equal(group, game.Profile.ActiveStoreGroup);
        Assert.Equal(barStays, game.CanPress((Widget)game.StoreButtonOf("inn").Node));
        Assert.Equal(barStays, StoreGroups.instance!.BottomStore.Active);
    }

    [Fact]
    public void Paging_wraps_and_shows_later_buildings_without_selling_them()
    {
        using var game = Start(buildings: 0, gold: 1_000_000);

        // One step left of the first page wraps round to the library's page. There is gold enough,
        // so only the page being ahead of its turn keeps the purchase from opening, and looking at
        // it must not move the saved group.
        game.Click("icon_left");
        game.PressBuilding("library");

        Assert.False(Dialogs.HasModals);
        Assert.Equal(1, game.Profile.ActiveStoreGroup);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(99)]
    public void A_save_with_unknown_names_and_numbers_out_of_range_plays(int number)
    {
        using var game = GameHost.At("village", profile =>
        {
            profile.Undisturbed(level: 7).Gold = PriceOf("forge");
            // The same number goes to the store group and the book page, once below and once above
            // their range.
            profile.ActiveStoreGroup = profile.ActiveBookPageIndex = number;
            profile.BoughtItems.Add("zoo");
            profile.PlayerDialog.Dialogs.Add("dialog99");
            profile.GetGoalSave("goal99").Unlocked = true;
        });

        // Opening the book makes the game use the bad page number before the purchase tests the
        // rest.
        game.Click("icon_book");
        game.WaitForInput();
        game.Press(Key.Escape);
        game.BuyBuilding("forge");

        Assert.True(game.Profile.GetGoalSave("goal1").Completed);
        // The group has to be back in range in the save itself, not only on the screen.
        Assert.Equal(1, game.Saved.ActivePlayer!.SaveData.ActiveStoreGroup);
    }
}
