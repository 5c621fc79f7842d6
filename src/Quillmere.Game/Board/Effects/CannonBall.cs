/*
 * Each flight starts in Spawn, which resets a pooled ball and sets its speed. OnFrame then moves
 * it and either hands it to Enter, when its path crosses a portal, or passes the token under it to
 * Touch. Enter suspends that movement through Teleporting until its tween has put the ball at the
 * exit. The ball is pooled again when it leaves the view or meets lava.
 */
namespace Quillmere.Game;

/// <summary>
/// Flies along a row of its sub-board and explodes every token in its way. Lava stops it; a portal turns it downwards.
/// </summary>
public sealed class CannonBall : Behaviour
{
    private const float FlightSpeed = 500;
    private const float PortalReach = 10;
    private const float HopSeconds = 0.2f;

    private readonly List<BoardTab> TeleportInList = [];
    private BoardTabs tabs = null!;
    private BoardTab? LastBoardTab;
    private Token? lastTouched;
    private bool Teleporting;

    public Vector2 Speed { get; private set; }

    public static void Spawn(BoardTab origin, bool rightDirection)
    {
        var ball = BoardItems.Pool.Spawn("CannonBall", origin.Tabs.Node, origin.Node.Position).Get<CannonBall>();
        (ball.tabs, ball.LastBoardTab, ball.lastTouched, ball.Teleporting) = (origin.Tabs, null, null, false);
        ball.Speed = new Vector2(rightDirection ? FlightSpeed : -FlightSpeed, 0);
        ball.Node.SetScale(1);
        ball.TeleportInList.Clear();
        // Only portals of the starting sub-board are listed, so the ball enters none on another
        // one.
        ball.TeleportInList.AddRange(origin.Tabs.Cells.Where(cell => cell.PortalDestino != null));
    }

    protected override void OnFrame()
    {
        Board.board.ExpectBlast(BoardTab.AftermathSeconds);
        if (Teleporting)
            return;
        var from = Node.Position;
        Node.Position += Speed * Time.Delta;
        if (!Screen.View.Grown(BoardInfo.TabWidth).Contains(Node.Position + BoardLayout.Origin))
        {
            this.ReturnToPool();
            return;
        }

        // The box spans the whole step, because a slow frame of 0.1 s moves the ball 50 units and
        // could jump over an entrance.
        var path = new Box(Vector2.Min(from, Node.Position), Vector2.Max(from, Node.Position)).Grown(PortalReach);
        if (TeleportInList.Find(cell => cell.Tabs == tabs && path.Contains(cell.Node.Position)) is { } entrance)
            Enter(entrance);
        else
            Touch(tabs.TokenAt(Node.Position));
    }

    private void Touch(Token? token)
    {
        // The ball is over one token for several frames. The token check stops repeated blasts,
        // even if that token changes cell; the cell check spares a new token arriving in the cell
        // just blasted.
        var isNew = token != lastTouched;
        lastTouched = token;
        if (!isNew || token?.Anexasdoem is not { } cell || cell == LastBoardTab)
            return;
        LastBoardTab = cell;
        cell.Run(cell.ExplodeBombParticle(0));
        if (cell.Token?.Info.TipoToken == TipoToken.StoneLava)
            this.ReturnToPool();
    }

    private void Enter(BoardTab entrance)
    {
        // Once through each, or an exit above its own entrance would keep the ball for ever.
        TeleportInList.Remove(entrance);
        Teleporting = true;
        Node.ScaleTo(0, HopSeconds);
        Node.MoveLocalTo(entrance.Node.Position, HopSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            var exit = entrance.PortalDestino!;
            (tabs, Speed, Teleporting) = (exit.Tabs, new Vector2(0, -FlightSpeed), false);
            // Positions are relative to the parent, so the new parent must be set before the
            // exit's position.
            Node.SetParent(tabs.Node);
            Node.Position = exit.Node.Position;
            Node.ScaleTo(1, HopSeconds).Eased(Ease.OutBack);
        });
    }
}
