/*
 * Pictures what surrounds the play itself: the opening scenes, the main menu with its forms, the
 * credits and the list of other games. Menu shots reach a form either by clicking through buttons
 * with Follow or by opening the dialog directly with Show. Shots of the phone edition pass whole
 * GameOptions, because they also change the config, and in one case the cached files, before their
 * stage runs.
 */
using System.Text.Json;

namespace Quillmere.Tools;

internal sealed class FrontShots : IShots
{
    /// <summary>
    /// Seconds between the last action of Follow or Show and the picture.
    /// </summary>
    private const float Settle = 1.2f;

    /// <summary>
    /// The credits shots run the same scene and differ only in the time, 7, 23, 36 or 44 seconds,
    /// so a change to the pace of the credits changes what they show.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("front-publisher", new GameOptions(), game => game.Run(1.5f)),
        new("front-maker", "splash", game => game.Run(3)),
        new("front-terms", new GameOptions { Scene = "preloading", Config = PhoneEdition }, game => game.Run(Settle)),
        new("front-menu", "mainmenu", game => game.Run(3.5f)),
        new("front-name", new GameOptions { Scene = "mainmenu" }, game =>
        {
            // These options have no Profile callback, unlike the shots that name only a scene and
            // get an empty one from Shot.
            game.Run(3.5f);
            game.Type("Robin");
        }),
        new("front-players", "mainmenu", game => ChoosePlayer(game)),
        new("front-delete", "mainmenu", game => ChoosePlayer(game, "deleteplayer")),
        new("front-options", "mainmenu", game => Follow(game, "options")),
        new("front-languages", "mainmenu", game => Follow(game, "options", "language")),
        new("front-gamemode", "mainmenu", game => Show(game, Main.main.formGameMode)),
        new("front-difficulty", "mainmenu", game => Show(game, Main.main.formDifficulty)),
        new("front-quit", "mainmenu", game => Follow(game, "quit")),
        new("front-extras", "mainmenu", game => Follow(game, "extras")),
        new("front-extras-phone", PhoneMenu, game => Follow(game, "extras")),
        new("front-credits-cast", "credits", game => game.Run(23)),
        new("front-credits-libraries", "credits", game => game.Run(36)),
        new("front-credits-materials", "credits", game => game.Run(44)),
        new("front-credits-maker", "credits", game => game.Run(7)),
        new("front-games", PhoneMenu with { Scene = "crosspromotion" }, game => game.Run(3)),
        new("front-games-downloaded", PhoneMenu with { Scene = "crosspromotion", Prepare = CacheSixGames }, game => game.Run(4)),
        new("front-rate", PhoneMenu, game => Show(game, RateControl.instance!.formRate.Node.Get<Dialog>())),
    ];

    /// <summary>
    /// Sets the empty Profile callback itself, since options passed whole do not go through the
    /// constructor that would add it.
    /// </summary>
    private static GameOptions PhoneMenu => new() { Scene = "mainmenu", Config = PhoneEdition, Profile = _ => { } };

    private static void PhoneEdition(GameConfig config)
    {
        (config.Publisher, config.ApplicationID) = (Publisher.MobileStoreAFull, "example.quillmere");
        config.WebSite = config.DiscordAddress = config.FacebookAddress = config.TwitterAddress = "https://vellbrook.example";
        (config.MailAddress, config.CrossPromotionAddress) =
            ("post@vellbrook.example", "https://vellbrook.example/crosspromotion/");
    }

    /// <summary>Pretends that a longer list was downloaded, to show the badges and a shelf that scrolls.</summary>
    private static void CacheSixGames(GameHost game)
    {
        // The remainder gives discounts of 25, 50, 0, 25, 50 and 0, and the first two games are
        // new. So the list has games with both marks, with a discount alone and with neither.
        var games = Enumerable.Range(1, 6).Select(number => new
        {
            AvatarImageName = "quillmere2_icon",
            BannerImageName = "quillmere2_banner",
            DiscountPorcentage = number % 3 * 25,
            Name = $"Sample game number {number}",
            New = number < 3,
            Platforms = new[] { new { GamePlatform = Publisher.MobileStoreAFull } },
        });

        var cache = CrossFiles.CacheFolder;
        game.Files.Write(cache + CrossFiles.ListName, JsonSerializer.SerializeToUtf8Bytes(new { Games = games }));
        // The pictures come from the shipped content and are stored under their bare file names in
        // the cache's pictures folder.
        foreach (var file in Content.List("crosspromotion", "*.png"))
            game.Files.Write(cache + CrossFiles.PicturesFolder + Path.GetFileName(file), File.ReadAllBytes(file));

        // Set last, when the list and its pictures are already in place.
        CrossFiles.IsUpdated = true;
    }

    private static void Follow(GameHost game, params string[] buttons)
    {
        game.Run(3);
        Array.ForEach(buttons, game.Click);
        // Moves the pointer to the corner of the view, so that it does not rest on the button
        // clicked last.
        game.MoveMouse(Screen.View.Max);
        game.Run(Settle);
    }

    private static void Show(GameHost game, Dialog dialog)
    {
        game.Run(3);
        Dialogs.ShowDialog(dialog);
        game.Run(Settle);
    }

    private static void ChoosePlayer(GameHost game, params string[] buttons)
    {
        // The players are added before changeplayer is clicked, so that the form has them to list.
        // One name is in Cyrillic, which shows how the form draws it.
        Main.main.SaveData.playerList.AddRange([new Player("Grandma Wren") { SaveData = { Level = 74 } }, new Player("Алёша")]);
        Follow(game, ["changeplayer", .. buttons]);
    }
}
