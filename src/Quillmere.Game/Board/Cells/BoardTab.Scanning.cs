namespace Quillmere.Game;

public sealed partial class BoardTab
{
    /// <summary>Scans its token for matches.</summary>
    public void CheckCombinadosCom()
    {
        // Nearly always there is no line, which is cheaper to see than to list.
        if (Token is { } token
            && (IsInLine(token, Left!.Left, Left, Right!, Right!.Right) || IsInLine(token, Up!.Up, Up, Down!, Down!.Down))
            && token.PodeCombinar && !IsInvisibleLockedOrWithNavigator)
        {
            token.CheckCombinandoCom();
        }
    }

    /// <summary>How many partners its token would have if it were swapped with another.</summary>
    public int CheckCombinadosComSeEstiverComOutroToken(Token token)
    {
        if (Token is not { } own || token.Anexasdoem is not { } destination)
            return 0;
        (own.TokenForCheckHint, token.TokenForCheckHint) = (token, own);
        var partners = token.CheckCombinandoComSeEstiverNessaPosicao(destination);
        own.TokenForCheckHint = token.TokenForCheckHint = null;
        return partners;
    }

    /// <summary>Whether its token continues another's line, with any swap that is being imagined.</summary>
    public bool CheckTokenHint(Token token) =>
        Token != null && Token.HasImaginedColourOf(token) && !IsInvisibleLockedOrWithNavigator;

    private static bool IsInLine(Token token, BoardTab? farBefore, BoardTab before, BoardTab after, BoardTab? farAfter) =>
        before.CheckTokenHint(token)
            ? after.CheckTokenHint(token) || farBefore!.CheckTokenHint(token)
            : after.CheckTokenHint(token) && farAfter!.CheckTokenHint(token);
}
