namespace Quillmere.Game;

/// <summary>Every scene of the game, with the art groups that it draws from besides <see cref="SharedArt"/>.</summary>
public static class GameScenes
{
    /// <summary>The book opens in most scenes, and its tutorial shows the board's pieces.</summary>
    public static readonly string[] SharedArt = ["ui", "loading", "book", "board"];

    public static IEnumerable<Scene> All =>
    [
        new(SceneNames.PublisherSplash, OpeningLayout.BuildPublisherSplash),
        new(SceneNames.Splash, OpeningLayout.BuildSplash, "splash"),
        new(SceneNames.PreLoading, OpeningLayout.BuildPreLoading),
        new(SceneNames.MainMenu, MainMenuLayout.Build, "menu", formExtrasLayout.ArtGroup),
        new(SceneNames.CrossPromotion, crosspromotionLayout.Build, "menu"),
        new(SceneNames.Credits, CreditsLayout.Build, "menu", "portraits", "splash"),
        new(SceneNames.Loading, LoadingLayout.Build),
        new(SceneNames.Village, VillageLayout.Build, VillageLayout.ArtGroups),
        new(SceneNames.Editor, EditorLayout.Build),
        new(SceneNames.Level, LevelLayout.Build, "portraits", GoalsLayout.ArtGroup) { ForeseeArt = Level.ForeseeBackground },
        .. MinigameScenes.All,
    ];
}
