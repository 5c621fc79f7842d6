/*
 * Lists the mini-game scenes and the intro, each with a function that builds its nodes and the
 * names of the art it uses.
 */
namespace Quillmere.Game;

public static class MinigameScenes
{
    /// <summary>The first thing that a new player plays; the story begins when it has been searched.</summary>
    public const string FirstRoom = "hoscene1";

    /// <summary>
    /// Makes new Scene objects on each read, but a layout is built only when its scene's function
    /// is called.
    /// </summary>
    public static IEnumerable<Scene> All =>
    [
        Room(FirstRoom, formDialogLayout.ArtGroup),
        Room("hoscene2"),
        Room("hoscene3"),
        Room("hoscene4"),
        Puzzle("puzzle1", PuzzleSceneLayout.Build),
        Puzzle("puzzle2", PuzzleSceneSimpleLayout.Build),
        Puzzle("puzzle3", PuzzleSceneLayout.Build),
        Puzzle("puzzle4", PuzzleSceneSimpleLayout.Build),
        new(SceneNames.Intro, IntroLayout.Build, "intro", "village", formDialogLayout.ArtGroup),
    ];

    private static Scene Room(string name, params string[] moreArt) =>
        new(name, () => HOSceneLayout.Build(name), [name, .. moreArt]);

    /// <summary>
    /// The design is looked up by name at build time, and First throws if none matches, so a puzzle
    /// added above needs a design of the same name.
    /// </summary>
    private static Scene Puzzle(string name, Func<PuzzleDesign, Node> build) =>
        new(name, () => build(PuzzleDesign.All.First(design => design.Name == name)), name, "table");
}
