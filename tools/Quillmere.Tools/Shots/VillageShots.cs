/*
 * Pictures the village at different stages of growth, with its forms, purchases, daily chests and
 * story dialogs. At derives a whole profile from the number of buildings and silences the story,
 * so that no dialog covers the picture. Story does the reverse and leaves just one dialog unheard.
 * Both run the scene for some seconds before the picture, and the stages borrow their clicks from
 * VillageHands.
 */
namespace Quillmere.Tools;

internal sealed class VillageShots : IShots
{
    /// <summary>
    /// The visit shots come from BuildingDesign.All, so a new building gets its picture without a
    /// change here. They start the camera's focus and leave it 5 seconds to run.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        At("empty", buildings: 0, game => { }),
        At("growing", buildings: 6, game => game.MoveMouse(game.StoreButtonOf("bakery").Node.WorldPosition)),
        At("later-page", buildings: 2, game => game.Click("icon_right")),
        At("built", buildings: 16, game => { }),
        At("built-left", buildings: 16, game => LookAround(game, -1400)),
        At("built-right", buildings: 16, game => LookAround(game, 1400)),
        At("menu", buildings: 4, game => game.Click("icon_menu")),
        At("buildings", buildings: 10, game => game.Click("icon_houses")),
        At("minigames", buildings: 4, game => game.Click("icon_puzzle")),
        At("reward", buildings: 4, game => game.Village.ShowReward()),
        At("store", buildings: 0, game => game.PressBuilding("forge")),
        At("store-short", buildings: 3, game =>
        {
            // Replaces the 8750 gold that three buildings bring, so that buy is pressed with only
            // 150.
            game.Profile.Gold = 150;
            game.PressBuilding("market");
            game.Click("buy");
        }),
        At("landing", buildings: 0, seconds: 3.2f, stage: game =>
        {
            // Does not use BuyBuilding, which would run past the landing and tap; this stops 3.2
            // seconds after the purchase.
            game.PressBuilding("forge");
            game.Click("buy");
        }),
        At("unlocked", buildings: 3, game => game.BuyBuilding("market")),
        At("goal", buildings: 5, seconds: 4, stage: game => game.BuyBuilding("boathouse")),
        At("daily", buildings: 4, game => game.Click("icon_gift")),
        At("daily-opening", buildings: 4, PickChest, seconds: 2.5f),
        At("daily-taken", buildings: 4, PickChest, seconds: 8.2f),
        Story("dialog-wizard", "dialog1", level: 1),
        Story("dialog-tobin", "dialog7", level: 3),
        Story("dialog-maristel", "dialog9", level: 8),
        Story("help-book", "help_village_book", level: 1),
        Story("help-play", "help_village_play", level: 1),
        Story("help-building", "help_first_building", level: 2),
        .. BuildingDesign.All.Select(building => At("visit-" + building.Name, buildings: 16, seconds: 5, stage: game =>
            Main.main.Run(game.StoreButtonOf(building.Name).VillageItem.FocusItem()))),
    ];

    /// <summary>
    /// The first 4 seconds let the scene start before the stage acts; the given seconds then pass
    /// before the picture.
    /// </summary>
    private static Shot At(string name, int buildings, Action<GameHost> stage, float seconds = 1.6f) => new(
        "village-" + name,
        SceneNames.Village,
        game =>
        {
            game.Run(4);
            stage(game);
            game.Run(seconds);
        },
        profile =>
        {
            // Level and gold grow with the buildings: 4 of them give level 27 and 10250 gold. Both
            // calls return the same profile, so the gold at the end of the chain is set on it.
            profile.Undisturbed(level: 7 + 5 * buildings).WithBuildings(buildings).Gold = 4250 + 1500 * buildings;
            profile.HOScenesCompleted.Add("hoscene1");
        });

    private static Shot Story(string name, string tag, int level) => new(
        "village-" + name,
        SceneNames.Village,
        game => game.Run(5.6f),
        profile =>
        {
            // Undisturbed marks the dialogs as heard, and taking one tag out again makes that one
            // due. The tag must be among those it adds, or nothing is removed and nobody speaks.
            profile.Undisturbed(level).PlayerDialog.Dialogs.Remove(tag);
            profile.HOScenesCompleted.Add("hoscene1");
        });

    private static void LookAround(GameHost game, float x)
    {
        // The view is switched with the eye button before the camera is moved.
        game.Click("icon_eye");
        VillageUI3D.instance.MoveTo(x);
    }

    /// <summary>
    /// Shared by two shots that differ only in time: after 2.5 seconds the chest is opening, after
    /// 8.2 its content has been taken.
    /// </summary>
    private static void PickChest(GameHost game)
    {
        game.Click("icon_gift");
        game.Click("chest2");
    }
}
