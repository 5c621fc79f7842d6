/*
 * Resolves a match from one of its tokens. FazCombinacao gathers the tokens through their
 * CombinandoCom lists, then either merges them into a power-up or scores them and kills each one.
 * Combinando marks tokens already gathered in this frame, and OnFrame clears it. A merge ends in
 * Despawn, where the SpawnAoMorrer set here brings the power-up onto the board.
 */
namespace Quillmere.Game;

public sealed partial class Token
{
    private const int ShortestLine = 3;
    private const int MatchSounds = 8;
    private const float HighestMatchPitch = 3;
    private const float MergeSeconds = 0.5f;

    /// <summary>Taking part in a match in this frame.</summary>
    public bool Combinando { get; private set; }

    /// <summary>"Make the match": resolves the match found from this token, with every line that crosses it.</summary>
    public void FazCombinacao()
    {
        HintArrow.instance?.Hide();
        var (tokens, lastMoved) = GatherMatch();
        foreach (var token in tokens)
            token.ClearPartners();
        ClearPartners();
        // Nothing was gathered: the tokens are out of play or were already taken by another match
        // in this frame.
        if (lastMoved == null)
            return;

        Board.board.Statistics.Matchs++;
        // One trapped token is enough to rule out a power-up: four in a row with one in chains
        // score as a plain match, and the chain takes its hit in KillMatch.
        if (tokens.Count > ShortestLine && tokens.TrueForAll(token => token.PresoPattern == TabObstacle.None))
        {
            GeraPowerup(lastMoved, tokens);
            return;
        }

        // The sound uses the multiplier before ScoreMatch raises it.
        PlayMatchSound(Board.board.Statistics.BonusMultiplier);
        ScoreMatch(tokens.Count, lastMoved.Node.WorldPosition);
        foreach (var token in tokens)
            token.KillMatch();
    }

    /// <summary>"Make a power-up": the tokens fly into the one that moved last, which leaves a power-up behind.</summary>
    public void GeraPowerup(Token ultimoQueMexeu, List<Token> tokensAMatar)
    {
        var place = ultimoQueMexeu.Anexasdoem!.Node.WorldPosition;
        ultimoQueMexeu.SpawnAoMorrer = tokensAMatar.Count switch
        {
            4 => nameof(TipoToken.PowerUp_Dynamite),
            5 => nameof(TipoToken.PowerUp_Bomb),
            _ => nameof(TipoToken.PowerUp_TNTBarrel),
        };
        // All tokens hit their neighbours before any of them flies off, because FlyInto detaches a
        // token and QuebraAnexadoLaterais needs its cell.
        foreach (var token in tokensAMatar)
        {
            token.IsSpent = true;
            token.BeforeDespawn(QuebraLaterais: false);
            token.QuebraAnexadoLaterais();
            token.tokenSprite.Order = BoardOrder.Merging;
            token.tokenSprite.RotateBy(360, MergeSeconds);
        }

        foreach (var token in tokensAMatar)
        {
            if (token != ultimoQueMexeu)
                token.FlyInto(ultimoQueMexeu);
        }

        ultimoQueMexeu.TurnIntoPowerUp();
        Board.board.Statistics.Bomb++;
        ScoreMatch(tokensAMatar.Count, place);
    }

    /// <summary>A matched token leaves play, unless its trap takes the hit.</summary>
    public void KillMatch()
    {
        // Mata is told to play no sound, which also skips its score for a blasted gem, since the
        // match has been paid as a whole. The Morrendo it sets lets OnFrame finish the token.
        if (CheckPreso() || Blocked || !Mata(1, playSound: false, ignoreIfMoving: true))
            return;
        BlockedReason = nameof(KillMatch);
        tokenSprite.FadeTo(0, 0.4f);
        Node.ScaleTo(0, 0.4f).Eased(Ease.InBack);
        Shatter();
    }

    private static void PlayMatchSound(float multiplier)
    {
        // Up to 8 each step has its own sound at normal pitch. Beyond that the eighth is raised:
        // 12 gives 1 + 8 × 0.025 = 1.2, and the cap of 3 is reached at 84.
        var pitch = multiplier > MatchSounds ? Math.Min(1 + (multiplier - 4) * 0.025f, HighestMatchPitch) : 1;
        Sound.Play($"sfx_token_match{Math.Min((int)multiplier, MatchSounds)}", pitch: pitch);
    }

    // What is left of a line whose other tokens went with a crossing match still pays as a line.
    private static void ScoreMatch(int tokens, Vector2 place)
    {
        var statistics = Board.board.Statistics;
        ScoreEffect.Spawn(Worth.Match(Math.Max(tokens, ShortestLine)), place, statistics.BonusMultiplier, NoBoard: true);
        // Raised only after paying, so a first match scores at 1 and leaves 2 for the next.
        statistics.AddBonusMultiplier();
    }

    private (List<Token> Tokens, Token? LastMoved) GatherMatch()
    {
        List<Token> tokens = [];
        Token? lastMoved = null;
        Take(this);
        foreach (var partner in CombinandoCom)
        {
            Take(partner);
            // Going one step past the partners finds crossing lines: from the end of an L of two
            // threes, the corner is a partner and brings in the other arm, five tokens in all.
            partner.CombinandoCom.ForEach(Take);
        }

        return (tokens, lastMoved);

        void Take(Token token)
        {
            // A token on two lines is reached more than once but must count once, as the count
            // chooses the power-up.
            if (token.Combinando || !token.IsInPlay)
                return;
            token.Combinando = true;
            tokens.Add(token);
            // The shortest rest wins, so a swapped token, which starts at −1, beats one that has
            // just landed at 0. A trapped token is kept only if it came first and no free one has
            // rested less.
            if (lastMoved == null || (token.TempoParado < lastMoved.TempoParado && token.PresoPattern == TabObstacle.None))
                lastMoved = token;
        }
    }

    private void FlyInto(Token target)
    {
        Desanexa();
        Run(MoveToAnotherToken(target.Node, MergeSeconds));
        Tween.Value(Node, () => Alpha, value => Alpha = value, 0, MergeSeconds);
        Node.ScaleTo(1.1f, 0.2f).Eased(Ease.InBack);
        // The flyers are gone after 0.45 seconds, just before the target despawns at 0.5 and gives
        // way to the power-up.
        Node.ScaleTo(0, 0.25f).Eased(Ease.InBack).Delayed(0.2f).OnComplete(Despawn);
    }

    private void TurnIntoPowerUp()
    {
        // Blocked keeps the token from falling or gliding, so it stays in place until the power-up
        // replaces it.
        SetBlocked("VirandoPowerUp");
        tokenSprite.ScaleTo(new Vector2(1.3f, 1), 0.2f).Eased(Ease.OutBounce);
        tokenSprite.ScaleTo(0, 0.3f).Eased(Ease.InSine).Delayed(0.2f).OnComplete(() =>
        {
            Sound.Play("sfx_generate_powerup");
            Despawn();
        });
    }

    private void Shatter() => GemLooks.Colour(BoardItems.Spawn("TokenMatchEffect", Node.WorldPosition), TokenID);
}
