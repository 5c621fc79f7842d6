namespace Quillmere.Game;

/// <summary>A swap that would make a line.</summary>
public sealed class ValidMoviment
{
    public ValidMoviment(BoardTab _origem, BoardTab _destino, HintArrowDirection _direction)
    {
        (Origem, Destino, HintArrowDirection) = (_origem, _destino, _direction);
        UpdateQtdeMatch();
    }

    /// <summary>The cell of the token to move.</summary>
    public BoardTab Origem { get; }

    /// <summary>The cell that it would move to.</summary>
    public BoardTab Destino { get; }

    public HintArrowDirection HintArrowDirection { get; }

    /// <summary>How many partners it would have there.</summary>
    public int QtdeMatch { get; private set; }

    /// <summary>Counts those partners.</summary>
    public void UpdateQtdeMatch() => QtdeMatch = Origem.CheckCombinadosComSeEstiverComOutroToken(Destino.Token!);
}
