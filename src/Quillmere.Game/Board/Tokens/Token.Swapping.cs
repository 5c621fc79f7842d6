namespace Quillmere.Game;

public sealed partial class Token
{
    private const float SwapSeconds = 0.2f;

    /// <summary>Its partner in a running swap.</summary>
    public Token? FazendoSwapCom { get; private set => Board.Stir(ref field, value); }

    private bool IsInPlay => Anexasdoem != null && !Morrendo && !Blocked;

    /// <summary>Whether it can take part in play or, with the full check, be selected.</summary>
    public bool PodeFocar(bool checagemCompleta) =>
        IsInPlay && !AnimandoTween && !Info.NaoPodeSelecionar && EmMovimento <= 0 && !Aparecendo
        && (!checagemCompleta || (PresoPattern == TabObstacle.None && Info.PodeCair));

    /// <summary>Whether another token stands right beside this one.</summary>
    public bool EstaDoLadinho(Token? tokenSelecionado) =>
        Anexasdoem is { } here && tokenSelecionado?.Anexasdoem is { } there && here.Tabs == there.Tabs
        && Math.Abs(here.Coluna - there.Coluna) + Math.Abs(here.Linha - there.Linha) == 1;

    /// <summary>A press: selects, deselects, swaps with the selection, or sets off a selected power-up.</summary>
    public void OnTokenTouch(ref Token? selected)
    {
        Sound.Play(PresoPattern switch
        {
            TabObstacle.Chain => "sfx_chain_click",
            TabObstacle.Ice => "sfx_ice_click",
            _ => "sfx_token_click",
        });
        if (!Board.board.AcceptsMoves)
            return;
        if (Info.IsOnboardPowerUp && selected == this)
            ExplodePowerUp();
        if (PodeFocar(true) && !TrySwapWith(ref selected))
            selected = selected == this ? null : this;
    }

    /// <summary>The pressed pointer has moved onto this token.</summary>
    public void OnTokenTouchEnter(ref Token? selected)
    {
        if (Board.board.AcceptsMoves && PodeFocar(true))
            TrySwapWith(ref selected);
    }

    /// <summary>"Exchange places": swaps with another token; <paramref name="Voltando"/> marks the way back.</summary>
    public void TrocaPosicoes(Token trocaCom, bool Voltando)
    {
        var board = Board.board;
        if (!Voltando && !(board.HasMovementsAvailable && board.HasTimeLeft))
            return;
        TempoParado = trocaCom.TempoParado = -1;
        board.ParadoTickCount = 0;
        (FazendoSwapCom, trocaCom.FazendoSwapCom) = (trocaCom, this);
        TrocaPosicaoCom(trocaCom);
        SlideTo(trocaCom.Node.Position).OnComplete(Voltando ? null : AcabouSwap);
        trocaCom.SlideTo(Node.Position);
        Sound.Play("sfx_token_swap");
        Sound.Play("sfx_token_move");
    }

    /// <summary>Exchanges cells with another token, and nothing more.</summary>
    public void TrocaPosicaoCom(Token _token)
    {
        var (mine, theirs) = (Anexasdoem, _token.Anexasdoem);
        Anexasdoem = _token.Anexasdoem = null;
        (Anexasdoem, _token.Anexasdoem) = (theirs, mine);
    }

    /// <summary>"The swap has ended": it makes its matches, sets off its power-ups or is undone.</summary>
    public void AcabouSwap()
    {
        var board = Board.board;
        board.ParadoTickCount = board.CheckNoMoreMoves = 0;

        // The partner may have been destroyed on the way, and its object handed out again.
        Token[] pair = FazendoSwapCom is { Tabs: not null } other && other.FazendoSwapCom == this ? [this, other] : [this];
        foreach (var token in pair)
        {
            token.Node.CompleteTweens();
            (token.AnimandoTween, token.TempoParado) = (false, 0);
        }

        var survivors = Array.FindAll(pair, token => token.IsInPlay);
        foreach (var token in survivors)
            token.CheckCombinandoCom();
        var matched = Array.Exists(survivors, token => token.CombinandoComTotal > 0);
        var powerUps = Array.FindAll(survivors, token => token.Info.IsOnboardPowerUp);
        foreach (var powerUp in powerUps)
            powerUp.ExplodePowerUp();

        if (matched)
        {
            foreach (var token in survivors)
                token.ResolveSwapMatch();
            board.FezMovimentoValido();
        }
        else if (powerUps.Length == 0 && survivors is [_, var partner])
        {
            TrocaPosicoes(partner, Voltando: true);
            Sound.Play("sfx-wrong-move");
        }

        foreach (var token in pair)
            token.FazendoSwapCom = null;
    }

    private bool TrySwapWith(ref Token? selected)
    {
        if (selected == null || !EstaDoLadinho(selected) || !selected.PodeFocar(true))
            return false;
        TrocaPosicoes(selected, Voltando: false);
        selected = null;
        return true;
    }

    private Tween SlideTo(Vector2 place)
    {
        AnimandoTween = true;
        return Node.MoveLocalTo(place, SwapSeconds).Eased(Ease.OutSine).OnComplete(() => AnimandoTween = false);
    }

    private void ResolveSwapMatch()
    {
        if (CombinandoComTotal < FewestPartners)
            return;
        foreach (var partner in CombinandoCom)
            partner.CheckCombinandoCom();
        FazCombinacao();
    }
}
