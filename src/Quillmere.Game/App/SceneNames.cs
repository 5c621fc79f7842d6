namespace Quillmere.Game;

/// <summary>The names by which scenes are loaded. A room or a puzzle has its own in <see cref="MinigameScenes"/>.</summary>
public static class SceneNames
{
    public const string PublisherSplash = "publishersplash";
    public const string Splash = "splash";
    public const string PreLoading = "preloading";
    public const string Loading = "loading";
    public const string MainMenu = "mainmenu";
    public const string CrossPromotion = "crosspromotion";
    public const string Credits = "credits";
    public const string Intro = "intro";
    public const string Village = "village";
    public const string Level = "level";
    public const string Editor = "editor";
}
