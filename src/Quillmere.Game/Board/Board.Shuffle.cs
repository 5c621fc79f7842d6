/*
 * Mixes up the gems of one sub-board behind a tornado, driven by tweens rather than by OnFrame.
 * FazShuffle picks the gems and starts the tornado, PairOff swaps them when it arrives, and
 * FinishShuffle clears up once it has faded. FazendoShuffle stays true throughout, which keeps
 * CheckForMoves from starting a second shuffle.
 */
namespace Quillmere.Game;

public sealed partial class Board
{
    private const float ShuffleSeconds = 4.5f;
    private const float TornadoFadeSeconds = 1.5f;

    /// <summary>Whether a shuffle is running.</summary>
    public bool FazendoShuffle { get; private set; }

    /// <summary>A tornado swaps the free gems of the active sub-board in random pairs, leaving out a share of them.</summary>
    public void FazShuffle(float porcentagemTokensToRemove, Vector2 originalPosition)
    {
        (FazendoShuffle, CheckNoMoreMoves, ParadoTickCount) = (true, -5, -3);
        // Held for the callbacks, which must work on this sub-board even if another becomes active
        // meanwhile.
        var tabs = ActiveBoardTabs;
        var gems = Enumerable.Reverse(tabs.Cells).Select(cell => cell.Token).OfType<Token>()
            .Where(IsFreeGem).Select(token => new KeptToken(token)).ToList();
        gems.Shuffle();
        // The list is already in random order, so cutting its front leaves out a random share,
        // rounded down: 11 gems at 0.25 lose 2.
        gems.RemoveRange(0, (int)(gems.Count * porcentagemTokensToRemove));

        var tornado = BoardItems.Spawn("Furacao", originalPosition);
        (tornado.Scale, tornado.Alpha) = (Vector2.Zero, 0);
        tornado.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        tornado.ScaleTo(1.1f, 0.1f).Eased(Ease.InOutSine).Yoyo(30).Delayed(0.2f);
        tornado.FadeTo(1, TornadoFadeSeconds);

        // By the time it arrives, a gem may have been destroyed or have left through a portal.
        tornado.MoveTo(Vector2.Zero, 0.7f).OnComplete(() => PairOff(gems
            .FindAll(gem => gem.IsStillTheSame && gem.Token.Tabs == tabs && IsFreeGem(gem.Token))
            .ConvertAll(gem => gem.Token)));
        // Starts after 3 seconds and lasts 1.5, so FinishShuffle comes at 4.5, the length for
        // which the interface is blocked below.
        tornado.FadeTo(0, TornadoFadeSeconds).Eased(Ease.InBack).Delayed(ShuffleSeconds - TornadoFadeSeconds)
            .OnComplete(() => FinishShuffle(tornado, tabs));

        for (var second = 0; second <= 3; second++)
            Tween.AfterRealTime(Node, second, () => Camera.ShakeAll());
        MainBase.SetBlockedUiTickCount(ShuffleSeconds);
    }

    private static bool IsFreeGem(Token token) => token is { Info.IsPlain: true, PodeCair: true, IsRunning: true };

    private static void PairOff(List<Token> gems)
    {
        // Pairs are taken from the end, so five gems pair as 4 with 3 and 2 with 1, leaving gem 0
        // to shuffle alone.
        for (var i = gems.Count - 1; i >= 1; i -= 2)
            gems[i].FazShuffleCom(gems[i - 1]);
        if (gems.Count % 2 == 1)
            gems[0].ShuffleAlone();
    }

    private void FinishShuffle(Node tornado, BoardTabs tabs)
    {
        tornado.FindAll<ParticleSystem>().ForEach(particles => particles.Stop());
        BoardItems.Pool.Despawn(tornado, 2);
        tabs.TokenList.ForEach(token => token.FazendoShuffleCom = null);
        (FazendoShuffle, CheckNoMoreMoves) = (false, -1);
    }
}
