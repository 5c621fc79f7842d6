namespace Quillmere.Game;

/// <summary>Keeps an effect on a token for as long as that token lives.</summary>
public sealed class FollowToken : Behaviour
{
    private KeptToken? followed;

    public void Follow(Token target) => followed = new KeptToken(target);

    protected override void OnFrame()
    {
        if (followed is { IsStillTheSame: true, Token: var token })
            Node.WorldPosition = token.Node.WorldPosition;
    }
}
