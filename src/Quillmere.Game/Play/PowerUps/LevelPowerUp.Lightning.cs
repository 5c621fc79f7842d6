/*
 * Plays the lightning power-up on targets that EndDrag has already chosen. UseLightning blocks
 * them, sends a bolt from the icon to each in turn while Scorch shrinks them, and then lets
 * FinishOff destroy them together or restore the survivors.
 */
namespace Quillmere.Game;

public sealed partial class LevelPowerUp
{
    private const float HopSeconds = 0.05f;

    private static readonly Vector2 BoltOffset = new(10, -20);

    private static void FinishOff(Target target)
    {
        if (!target.IsInPlay || target.Token.Mata(1, playSound: true, ignoreIfMoving: false))
            return;

        // It survives: a trap took the hit, or it was still fading in.
        target.Token.Blocked = false;
        // Undoes the shrinking that Scorch may have begun.
        target.Token.Node.ScaleTo(1, 0.2f);
    }

    private static void Scorch(Target target)
    {
        // Checked anew, since a target can leave play while the bolt is on its way.
        if (!target.IsInPlay)
            return;

        BoardItems.Spawn("Smoke", target.Position + BoltOffset);
        if (target.Token.PresoPattern == TabObstacle.None)
            target.Token.Node.ScaleTo(0, 1.5f);
    }

    private IEnumerable<Wait> UseLightning(List<Target> targets)
    {
        Sound.Play("sfx_lightning");
        Camera.ShakeAll();
        targets.ForEach(target => target.Token.SetBlocked("Lightning"));
        Node.ScaleTo(RaisedScale, 0.2f).Yoyo(4).Eased(Ease.InOutBounce);

        var staff = Board.board.InterfaceToBoardPos(ItemSprite.WorldPosition + BoltOffset);
        var bolt = BoardItems.Spawn("Lightning", staff);
        // Out to the last target and back takes two hops of 0.05 seconds, which the wait below
        // covers.
        bolt.MoveTo(targets[^1].Position, HopSeconds).Eased(Ease.InOutSine);
        bolt.MoveTo(staff, HopSeconds).Delayed(HopSeconds);
        yield return Wait.Seconds(0.1f);

        foreach (var target in Enumerable.Reverse(targets))
        {
            bolt.MoveTo(target.Position, HopSeconds).Eased(Ease.InOutSine).OnComplete(() => Scorch(target));
            // Slightly longer than a hop, so the bolt lands before it leaves for the next target.
            yield return Wait.Seconds(0.06f);
        }

        Camera.ShakeAll();
        Tween.AfterRealTime(Node, 0.5f, () => Camera.ShakeAll());
        BackToStartPosition();
        targets.ForEach(FinishOff);
        yield return Wait.Seconds(1);

        BoardItems.Pool.Despawn(bolt);
        Profile.RaiseTrophy(TrophyNumbers.MagicStaffUses);
    }
}
