namespace Quillmere.Tools;

/// <summary>How a <see cref="GameHost"/> starts the game. By default, as a new player on the edition's first scene.</summary>
public sealed record GameOptions : HostOptions
{
    /// <summary>A scene to open on directly.</summary>
    public string? Scene { get; init; }

    /// <summary>Changes the edition.</summary>
    public Action<GameConfig>? Config { get; init; }

    /// <summary>Sets up the active profile before the first scene; one called "Robin" is made if there is none.</summary>
    public Action<PlayerSaveData>? Profile { get; init; }

    /// <summary>Runs when the application object has started, before the first scene is built.</summary>
    public Action<GameHost>? Prepare { get; init; }
}
