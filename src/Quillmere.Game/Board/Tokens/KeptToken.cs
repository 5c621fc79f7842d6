namespace Quillmere.Game;

/// <summary>A token that is kept for later. By then the pool may have taken it back, and handed it out as another.</summary>
public readonly struct KeptToken(Token token)
{
    private readonly int life = token.Life;

    public Token Token => token;

    public bool IsStillTheSame => token.Life == life;
}
