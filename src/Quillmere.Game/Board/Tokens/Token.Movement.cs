namespace Quillmere.Game;

public sealed partial class Token
{
    private const float AtRestWithin = 0.005f;
    private const float SnapsWithin = 0.05f;
    private const float RiseSpeed = 300;
    private const float MostOvershoot = 30;
    private const int FramesBeforeBounce = 4;
    private const float ShortestFallThatBounces = 0.05f;

    /// <summary>Falling towards a lower cell.</summary>
    public bool Caindo { get; private set; }

    /// <summary>Bouncing after a fall.</summary>
    public bool Quicando { get; private set; }

    /// <summary>"In motion": frames until it counts as still.</summary>
    public int EmMovimento { get; private set => Board.Stir(ref field, value); }

    /// <summary>Seconds of recent movement.</summary>
    public float MovimentoTime { get; private set; }

    /// <summary>Seconds since it last moved; −1 as a swap begins.</summary>
    public float TempoParado { get; private set; }

    /// <summary>Frames until the landing bounce is decided.</summary>
    public int NeedCheckPrecisaQuicar { get; private set; }

    /// <summary>Whether it can start a fall now.</summary>
    public bool PodeCair =>
        Info.PodeCair && !Aparecendo && !AnimandoTween && !Morrendo && !Blocked && BlockedMatchTickCount <= 0
        && PresoPattern is TabObstacle.None or TabObstacle.Ice && FazendoShuffleCom == null && FazendoSwapCom == null;

    /// <summary>Whether it stands on its cell.</summary>
    public bool NaPosicaoAnexado =>
        Anexasdoem is { } cell
            && Math.Abs(Node.X - cell.Node.X) <= AtRestWithin && Math.Abs(Node.Y - cell.Node.Y) <= AtRestWithin;

    /// <summary>"Drop": gives it a lower cell, towards which it then glides.</summary>
    public void Derruba(int col, int row)
    {
        Anexasdoem = Tabs!.BoardTabinColunaLinha(col, row);
        NeedCheckPrecisaQuicar = 0;
        Board.board.CheckNoMoreMoves = 0;
        Caindo = true;
    }

    /// <summary>Closes in on another token, ever faster.</summary>
    public IEnumerable<Wait> MoveToAnotherToken(Node destiny, float timeToMove)
    {
        for (var elapsed = 0f; elapsed < timeToMove; elapsed += Time.Delta)
        {
            Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, destiny.WorldPosition, elapsed / timeToMove);
            yield return Wait.Frame;
        }
    }

    private void Glide(Board board)
    {
        if (Anexasdoem is not { } cell || Node.Position == cell.Node.Position
            || Blocked || AnimandoTween || FazendoShuffleCom != null || FazendoSwapCom != null)
        {
            return;
        }

        var (home, step) = (cell.Node.Position, board.Configuration.QuedaSpeed * Time.Delta);
        var (away, movedY, movedX) = (Node.Position - home, true, true);
        if (away.Y > SnapsWithin)
            Fall(home.Y, step);
        else if (away.Y < -SnapsWithin)
            Node.Y = Math.Min(Node.Y + RiseSpeed * Time.Delta, home.Y + MostOvershoot);
        else
            (Node.Y, movedY) = (home.Y, false);

        if (Math.Abs(away.X) > SnapsWithin)
        {
            Node.X = Math.Abs(away.X) > step ? Node.X - Math.Sign(away.X) * step : home.X;
            board.NoteMovement();
        }
        else
        {
            (Node.X, movedX) = (home.X, false);
        }

        // A token that comes to rest on its cell may slide from there.
        Board.Stir();
        if (!movedX && !movedY)
            return;
        board.ParadoTickCount = 0;
        EmMovimento = 1;
        if (!Combinando)
            TempoParado = 0;
    }

    private void Fall(float floor, float step)
    {
        Node.Y -= step;
        if (Node.Y > floor + SnapsWithin)
            return;
        Node.Y = floor;
        if (Caindo)
            NeedCheckPrecisaQuicar = FramesBeforeBounce;
        Caindo = false;
        Sound.Play(PresoPattern == TabObstacle.Ice ? "sfx_ice_move" : Info.IsEarth ? "sfx_earth_move" : "sfx_token_move");
    }

    private void CheckBounce()
    {
        if (NeedCheckPrecisaQuicar <= 0 || --NeedCheckPrecisaQuicar > 0)
            return;

        // A token that matched as it landed is shrinking away, which a bounce would undo.
        if (MovimentoTime <= ShortestFallThatBounces || Blocked)
            return;
        Quicando = true;
        Node.ScaleTo(new Vector2(1, 1.15f), 0.1f).Eased(Ease.Linear).Yoyo(2).OnComplete(() => Quicando = false);
    }
}
