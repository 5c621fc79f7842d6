namespace Quillmere.Game;

/// <summary>A token that a power-up is on its way to. A cascade may take it first, and the pool hand it out as another.</summary>
public sealed class Target(Token token)
{
    private readonly int life = token.Life;

    public Token Token => token;

    public Vector2 Position
    {
        get => field = IsInPlay ? token.Node.WorldPosition : field;
    } = token.Node.WorldPosition;

    public bool IsInPlay => token.Life == life && token is { Morrendo: false, IsSpent: false, Anexasdoem: not null };
}
