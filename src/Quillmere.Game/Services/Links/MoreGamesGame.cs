namespace Quillmere.Game;

/// <summary>A single tile that leads to more games, by a link that suits the edition, the system and the language.</summary>
public sealed class MoreGamesGame : Behaviour
{
    public string LinkWindows { get; init; } = Main.main.Config.MoreGamesLinkWindows;

    public string LinkWindowsDE { get; init; } = Main.main.Config.MoreGamesLinkWindowsDE;

    public string LinkMac { get; init; } = Main.main.Config.MoreGamesLinkMac;

    public string LinkVellbrookGames { get; init; } = Main.main.Config.WebSite;

    public string Link =>
        Main.main.Config.Publisher == Publisher.VellbrookGames ? LinkVellbrookGames
        : Platform.Current.System == SystemKind.MacOS ? LinkMac
        : Main.main.Config.GameLanguage == GameLanguage.German ? LinkWindowsDE
        : LinkWindows;

    public void OpenGame() => Links.Open(Link);
}
