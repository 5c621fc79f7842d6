namespace Quillmere.Engine;

/// <summary>A scene that the game can load: its name, how to build it, and the art groups that it draws from.</summary>
public sealed record Scene(string Name, Func<Node> Build, params string[] ArtGroups)
{
    /// <summary>Names further groups that the scene will require this time, so that they are prepared with the rest.</summary>
    public Func<string[]> ForeseeArt { get; init; } = () => [];
}
