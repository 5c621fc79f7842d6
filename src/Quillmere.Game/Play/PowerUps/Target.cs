namespace Quillmere.Game;

/// <summary>A token that a power-up is on its way to. A cascade may take it first.</summary>
public sealed class Target(Token token)
{
    private readonly KeptToken kept = new(token);
    private Vector2 lastSeenAt = token.Node.WorldPosition;

    public Token Token => kept.Token;

    public bool IsInPlay => kept.IsStillTheSame && Token is { Morrendo: false, IsSpent: false, Anexasdoem: not null };

    /// <summary>Where it is or, once it has gone, where it last was.</summary>
    public Vector2 Position
    {
        get
        {
            if (IsInPlay)
                lastSeenAt = Token.Node.WorldPosition;
            return lastSeenAt;
        }
    }
}
