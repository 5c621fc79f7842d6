namespace Quillmere.Game;

public sealed partial class Token
{
    private const float ShuffleDelay = 1;
    private const float ShuffleSeconds = 2;
    private const int WhirlRadius = 100;

    /// <summary>Its partner in a running shuffle.</summary>
    public Token? FazendoShuffleCom { get; internal set => Board.Stir(ref field, value); }

    /// <summary>"Shuffle with": both whirl through the middle of the screen and land on each other's cell.</summary>
    public void FazShuffleCom(Token token2)
    {
        if (Anexasdoem is not { } mine || token2.Anexasdoem is not { } theirs)
            return;
        (FazendoShuffleCom, token2.FazendoShuffleCom) = (token2, this);
        WhirlTo(theirs).OnComplete(EndShuffle);
        token2.WhirlTo(mine);
    }

    /// <summary>
    /// Exchanges the pair's cells. A token whose partner was destroyed in the air keeps its own, and glides back.
    /// </summary>
    public void EndShuffle()
    {
        if (FazendoShuffleCom is { } partner && partner.FazendoShuffleCom == this)
        {
            if (IsInPlay && partner.IsInPlay)
                TrocaPosicaoCom(partner);
            partner.FazendoShuffleCom = null;
        }

        FazendoShuffleCom = null;
    }

    /// <summary>The odd token out visits the tornado and comes back.</summary>
    internal void ShuffleAlone()
    {
        Lift();
        Node.MoveTo(Vector2.Zero, ShuffleSeconds / 2).Yoyo(2).Delayed(ShuffleDelay).OnComplete(Land);
    }

    private static Vector2 WhirlPoint() => new(Dice.Range(-WhirlRadius, WhirlRadius), Dice.Range(-WhirlRadius, WhirlRadius));

    private Tween WhirlTo(BoardTab cell)
    {
        Lift();
        Node.ScaleTo(1.5f, ShuffleSeconds / 2).Eased(Ease.InOutSine).Yoyo(2).Delayed(ShuffleDelay);
        Vector2[] path = [Node.WorldPosition, WhirlPoint(), WhirlPoint(), WhirlPoint(), WhirlPoint(), cell.Node.WorldPosition];
        return Node.FollowPath(path, ShuffleSeconds).Eased(Ease.InSine).Delayed(ShuffleDelay).OnComplete(Land);
    }

    private void Lift()
    {
        AnimandoTween = true;
        SetOrder(BoardOrder.Shuffled, BoardOrder.Shuffled + 1);
    }

    private void Land()
    {
        AnimandoTween = false;
        SetOrder(BoardOrder.Token, BoardOrder.Trap);
    }
}
