namespace Quillmere.Game;

public enum GameMode
{
    gmRelaxed,

    /// <summary>With a move limit.</summary>
    gmChallenge,

    gmTimed,
}
