namespace Quillmere.Game;

/// <summary>A collected key on its way to its lock, which it opens.</summary>
public sealed class KeyFound : Behaviour
{
    public required Image Key { get; init; }

    public static void Spawn(Vector2 position, Token padlock)
    {
        // It flies within the lock's sub-board, so that it finds the lock even if that slides away.
        var parent = padlock.Tabs!.Node;
        BoardItems.Pool.Spawn("KeyFound", parent, parent.ToLocal(position)).Get<KeyFound>().FlyTo(padlock.Anexasdoem!);
    }

    private void FlyTo(BoardTab cell)
    {
        var keyhole = cell.Node.Position;
        (Node.Scale, Key.Alpha, Key.Angle) = (Vector2.One, 1, 0);
        Node.ScaleTo(1.2f, 1).Eased(Ease.InOutBack);
        Node.MoveLocalTo(keyhole + new Vector2(90, 0), 2).Eased(Ease.InOutSine).Delayed(1);
        Node.ScaleTo(1, 2).Eased(Ease.InBack).Delayed(1);
        Node.RotateTo(-765, 2).Eased(Ease.InOutCirc).Delayed(1);

        // The key is drawn on a slant; this much more leaves its bit pointing at the lock.
        Key.RotateTo(-90, 2).Eased(Ease.InOutCirc).Delayed(1);
        Node.MoveLocalTo(keyhole + new Vector2(21, 3), 1).Eased(Ease.InOutSine).Delayed(3.1f)
            .OnStart(() => MaskOn(cell)?.Active = true)
            .OnComplete(() => Turn(cell));
    }

    private static Image? MaskOn(BoardTab cell) => cell.Token is { Info.isLock: true } padlock ? padlock.LockMask : null;

    private void Turn(BoardTab cell)
    {
        Sound.Play("sfx_unlock");
        Key.FadeTo(0, 0.5f);
        MaskOn(cell)?.FadeTo(0, 0.5f).Delayed(0.5f);
        Tween.After(Node, 1, () =>
        {
            cell.UnlockLock();
            this.ReturnToPool();
        });
    }
}
