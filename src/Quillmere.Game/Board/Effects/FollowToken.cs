namespace Quillmere.Game;

/// <summary>Keeps an effect on a token for as long as that token lives.</summary>
public sealed class FollowToken : Behaviour
{
    private Token? token;
    private int life;

    public void Follow(Token target) => (token, life) = (target, target.Life);

    protected override void OnFrame()
    {
        if (token?.Life == life)
            Node.WorldPosition = token.Node.WorldPosition;
    }
}
