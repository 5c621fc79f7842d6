namespace Quillmere.Game;

public sealed partial class Token
{
    internal const int FewestPartners = 2;

    /// <summary>"Matching with": its partners along the row, then along the column.</summary>
    public List<Token> CombinandoCom { get; } = [];

    /// <summary>Its partners in other columns, that is, along its row.</summary>
    public List<Token> CombinandoComColuna { get; } = [];

    /// <summary>Its partners in other rows, that is, along its column.</summary>
    public List<Token> CombinandoComLinha { get; } = [];

    /// <summary>The partners along the row in an imagined swap.</summary>
    public List<Token> CombinandoComHintColuna { get; } = [];

    /// <summary>The partners along the column in an imagined swap.</summary>
    public List<Token> CombinandoComHintLinha { get; } = [];

    /// <summary>The token that an imagined swap puts in its place.</summary>
    public Token? TokenForCheckHint { get; internal set; }

    /// <summary>How many partners it has.</summary>
    public int CombinandoComTotal { get; private set; }

    /// <summary>Whether it can be part of a match now. A trapped gem can.</summary>
    public bool PodeCombinar => Info.IsPlain && BlockedMatchTickCount <= 0 && PodeFocar(false);

    private int ImaginedColour => (TokenForCheckHint ?? this).TokenID;

    /// <summary>Whether all of these are gems of its colour.</summary>
    public bool CombinaCom(params ReadOnlySpan<Token?> boardTokens)
    {
        foreach (var token in boardTokens)
        {
            if (token is not { Info.IsPlain: true } || token.TokenID != TokenID)
                return false;
        }

        return true;
    }

    /// <summary>Finds its partners.</summary>
    public void CheckCombinandoCom()
    {
        ClearPartners();
        if (Anexasdoem is not { } cell)
            return;
        FindLines(cell, CombinandoComColuna, CombinandoComLinha);
        CombinandoCom.AddRange(CombinandoComColuna);
        CombinandoCom.AddRange(CombinandoComLinha);
        CombinandoComTotal = CombinandoCom.Count;
    }

    /// <summary>Counts the partners that its imagined stand-in would have on a cell.</summary>
    public int CheckCombinandoComSeEstiverNessaPosicao(BoardTab boardTab)
    {
        CombinandoComHintColuna.Clear();
        CombinandoComHintLinha.Clear();
        FindLines(boardTab, CombinandoComHintColuna, CombinandoComHintLinha);
        return CombinandoComHintColuna.Count + CombinandoComHintLinha.Count;
    }

    internal bool HasImaginedColourOf(Token other) => ImaginedColour == other.ImaginedColour && PodeCombinar;

    private void FindLines(BoardTab from, List<Token> row, List<Token> column)
    {
        for (var cell = from.Left; cell != null && cell.CheckTokenHint(this); cell = cell.Left)
            row.Add(cell.Token!);
        for (var cell = from.Right; cell != null && cell.CheckTokenHint(this); cell = cell.Right)
            row.Add(cell.Token!);
        for (var cell = from.Up; cell != null && cell.CheckTokenHint(this); cell = cell.Up)
            column.Add(cell.Token!);
        for (var cell = from.Down; cell != null && cell.CheckTokenHint(this); cell = cell.Down)
            column.Add(cell.Token!);
        if (row.Count < FewestPartners)
            row.Clear();
        if (column.Count < FewestPartners)
            column.Clear();
    }

    private void ClearPartners()
    {
        CombinandoComTotal = 0;
        CombinandoCom.Clear();
        CombinandoComColuna.Clear();
        CombinandoComLinha.Clear();
    }
}
