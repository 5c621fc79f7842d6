namespace Quillmere.Game;

public sealed partial class BoardTabs
{
    private const int LastFallingRow = TotalLinhas - 3;
    private const int LongestDrop = 5;

    /// <summary>"Everything is really still": no iced token is about to fall. Other tokens keep the board's timer at 0.</summary>
    public bool EstaTudoRealmenteParado => !TokenList.Exists(static token =>
        token is { PresoPattern: not TabObstacle.None, PodeCair: true, Anexasdoem: { } cell }
        && (cell.Down?.PodeCairAqui == true || cell.DownLeft?.PodeCairAqui == true || cell.DownRight?.PodeCairAqui == true));

    /// <summary>Whether the cell at a position offers a token that can fall.</summary>
    public bool TemObjetoPodeCair(int aColuna, int aLinha) => BoardTabinColunaLinha(aColuna, aLinha)?.TemObjectoPodeCair == true;

    /// <summary>Whether the cell at a position offers a token that can slide, which is the same thing.</summary>
    public bool TemObjetoPodeEscorrerLaterais(int aColuna, int aLinha) => TemObjetoPodeCair(aColuna, aLinha);

    /// <summary>"Drop the object": gives a token, if there is one, a lower cell.</summary>
    public void DerrubaObjeto(Token? aToken, int Col, int Row) => aToken?.Derruba(Col, Row);

    /// <summary>"Check the falls": gives tokens the cells that they fall to, first straight down and then diagonally.</summary>
    public void VerificaQuedas()
    {
        if (!Array.Exists(Shape, static cell => cell.PodeCairAqui))
            return;
        while (DropStraight())
        {
        }

        while (SlideDiagonally())
        {
        }
    }

    /// <summary>"Check the matches": scans every token, then resolves what was found.</summary>
    public void VerificaCombinadosCom()
    {
        foreach (var cell in Shape)
            cell.CheckCombinadosCom();
        foreach (var cell in Shape)
        {
            if (cell.Token is { CombinandoComTotal: >= Token.FewestPartners } token)
                token.FazCombinacao();
        }
    }

    private static BoardTab? LandingBeyondHoles(BoardTab cell)
    {
        var (below, rows) = (cell.Down, 1);
        for (; rows < LongestDrop && below is { IsInvisibleLockedOrWithNavigator: true }; rows++)
            below = below.Down;
        return rows > 1 && below is { PodeCairAqui: true } ? below : null;
    }

    private static BoardTab? SlideTarget(BoardTab? cell) =>
        cell is { PodeCairAqui: true } && cell.PodeReceberEscorrendoLaterais && !cell.TemTeleportOutEmCimaeTeleportInEstaLivre
            ? cell
            : null;

    private bool DropStraight()
    {
        var moved = false;
        for (var row = 0; row <= LastFallingRow; row++)
        {
            for (var column = TotalColunas - 1; column >= 1; column--)
            {
                var cell = Cells[column * TotalLinhas + row];
                if (cell.Token is not { } token || (cell.Down!.TemAlgo && !token.PodePularLinhasEmBranco)
                    || !cell.TemObjectoPodeCair || cell.TemTeleportIn)
                {
                    continue;
                }

                var beyondHoles = token.PodePularLinhasEmBranco ? LandingBeyondHoles(cell) : null;
                if ((beyondHoles ?? cell.Down) is not { PodeCairAqui: true } landing)
                    continue;
                token.Derruba(column, landing.Linha);
                moved = true;
                if (beyondHoles != null)
                    break;
            }
        }

        return moved;
    }

    private bool SlideDiagonally()
    {
        var moved = false;
        for (var column = TotalColunas - 1; column >= 1; column--)
        {
            for (var row = 0; row <= LastFallingRow; row++)
            {
                var cell = Cells[column * TotalLinhas + row];
                if (cell.Token is not { } token || (SlideTarget(cell.DownLeft) ?? SlideTarget(cell.DownRight)) is not { } target
                    || !cell.TemObjectoPodeCair || !token.NaPosicaoAnexado)
                {
                    continue;
                }

                token.Derruba(target.Coluna, target.Linha);
                moved = true;
                break;
            }
        }

        return moved;
    }
}
