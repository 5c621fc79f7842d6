namespace Quillmere.Game;

/// <summary>Every scene of the game, with the art groups that it draws from besides <see cref="SharedArt"/>.</summary>
public static class GameScenes
{
    /// <summary>The book opens in most scenes, and its tutorial shows the board's pieces.</summary>
    public static readonly string[] SharedArt = ["ui", "loading", "book", "board"];

    public static IEnumerable<Scene> All =>
    [
        new("publishersplash", OpeningLayout.BuildPublisherSplash),
        new("splash", OpeningLayout.BuildSplash, "splash"),
        new("preloading", OpeningLayout.BuildPreLoading),
        new("mainmenu", MainMenuLayout.Build, "menu", formExtrasLayout.ArtGroup),
        new("crosspromotion", crosspromotionLayout.Build, "menu"),
        new("credits", CreditsLayout.Build, "menu", "portraits", "splash"),
        new("loading", LoadingLayout.Build),
        new(Village.SceneName, VillageLayout.Build, VillageLayout.ArtGroups),
        new("editor", EditorLayout.Build),
        new("level", LevelLayout.Build, "portraits", GoalsLayout.ArtGroup),
        .. MinigameScenes.All,
    ];
}
