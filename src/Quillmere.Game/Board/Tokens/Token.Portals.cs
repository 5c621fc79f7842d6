/*
 * Picks a landing cell below a portal's exit and plays the hop as two 0.05 s halves, shrinking at
 * the entrance and growing at the exit. CanTeleportHereNow must hold when TeleportTo starts, since
 * it looks the cell up again and a null result would leave the token without a cell.
 */
namespace Quillmere.Game;

public sealed partial class Token
{
    private const float HopStepSeconds = 0.05f;

    /// <summary>The cell beneath a portal's exit on which it would land.</summary>
    public BoardTab? TeleportToWhere(BoardTab portalDestino)
    {
        return portalDestino.Down is { PodeCairAqui: true } below
            ? below
            : Aside(portalDestino.DownLeft) ?? Aside(portalDestino.DownRight);

        static BoardTab? Aside(BoardTab? cell) =>
            cell is { PodeCairAqui: true, TemTeleportOutEmCimaeTeleportInEstaLivre: false } ? cell : null;
    }

    public bool CanTeleportHereNow(BoardTab portalDestino) => TeleportToWhere(portalDestino) != null;

    /// <summary>The hop through a portal. The glide then brings it down from the exit.</summary>
    public IEnumerable<Wait> TeleportTo(BoardTab portalDestino)
    {
        AnimandoTween = true;
        // Claims the landing cell before the animation, so the cell already holds this token
        // during both waits.
        Anexasdoem = TeleportToWhere(portalDestino);
        portalDestino.Down?.FallBlockedTickCount = HopStepSeconds * 1.1f;
        if (portalDestino.Tabs != Tabs)
        {
            Leave();
            Join(portalDestino.Tabs);
            Node.SetParent(portalDestino.Tabs.Node, keepWorldPosition: true);
        }

        Picture.MoveBy(new Vector2(0, -50), HopStepSeconds);
        Picture.RotateBy(360, HopStepSeconds);
        Picture.ScaleTo(0, HopStepSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(HopStepSeconds);

        Picture.KillTweens();
        // The picture has shrunk to nothing, which hides the jump. The node goes to the exit, not
        // to the landing cell.
        Node.Position = portalDestino.Node.Position;
        (Picture.Position, Picture.Scale, Picture.Angle) = (Vector2.Zero, Vector2.Zero, 360);
        Picture.RotateTo(0, HopStepSeconds);
        Picture.ScaleTo(1, HopStepSeconds);
        yield return Wait.Seconds(HopStepSeconds);

        AnimandoTween = false;
    }
}
