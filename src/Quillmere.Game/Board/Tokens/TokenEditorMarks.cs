namespace Quillmere.Game;

/// <summary>What a token shows in the editor, where it also keeps its cell and itself in agreement.</summary>
public sealed class TokenEditorMarks : Behaviour
{
    private static readonly Color Paired = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color Unpaired = new(1, 0, 0);

    public required Token Token { get; init; }

    /// <summary>The number of a key or lock.</summary>
    public required Label EditorLabel { get; init; }

    /// <summary>Marks a token whose colour is fixed.</summary>
    public required Node LabelDebug { get; init; }

    protected override void OnFrame()
    {
        if (Token.Anexasdoem is { } cell && cell.Token != Token)
        {
            if (cell.TemAlgo)
                Token.Despawn();
            else
                cell.Token = Token;
            return;
        }

        var info = Token.Info;
        LabelDebug.Active = Token.TokenFixo;
        EditorLabel.Active = info.isKey || info.isLock;
        if (!EditorLabel.Active)
            return;
        EditorLabel.SetNumber(info.LockIndex + 1);
        EditorLabel.Color = (info.isKey ? Board.board.Locks : Board.board.Keys)[info.LockIndex] == null ? Unpaired : Paired;
    }
}
