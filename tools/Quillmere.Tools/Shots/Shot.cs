namespace Quillmere.Tools;

/// <summary>One picture of the game: how to start it, and what to do until the picture is taken.</summary>
internal sealed record Shot(string Name, GameOptions Options, Action<GameHost> Stage)
{
    /// <summary>A shot of a scene, with a profile.</summary>
    public Shot(string name, string scene, Action<GameHost> stage, Action<PlayerSaveData>? profile = null)
        : this(name, new GameOptions { Scene = scene, Profile = profile ?? (_ => { }) }, stage)
    {
    }
}

/// <summary>The shots of one area of the game. The command finds every such class by itself.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
