/*
 * Opens a locked area and empties cells after a delay. UnlockLock marks the area open, redraws the
 * borders, fades the cells in, and fades the padlock out over the same two seconds before
 * KillTokenIn detaches it.
 */
namespace Quillmere.Game;

public sealed partial class BoardTab
{
    private const float RevealSeconds = 2;

    /// <summary>Opens the lock on this cell, and reveals its area.</summary>
    public void UnlockLock()
    {
        if (Token is not { Info.isLock: true, IsSpent: false } padlock)
            return;
        // Areas count from 1 because a Locked of 0 means no lock: LockIndex 0 opens area 1.
        var area = padlock.Info.LockIndex + 1;
        Board.ClosedAreas[padlock.Info.LockIndex] = false;
        Sound.Play("sfx_reveal");
        Tabs.CreateBorders();
        foreach (var cell in Tabs.Cells)
        {
            // Cells that merely touch the area fade in again too, along with those inside it.
            if (cell.Locked != area && !Array.Exists(cell.Neighbours, next => next?.Locked == area))
                continue;
            cell.FadeIn(0, RevealSeconds);
            cell.FadeInCannonIfNeccessary();
            cell.ShowEffect("FadeInInvisibleTab");
        }

        // Stops a second unlock while the padlock is still fading.
        padlock.IsSpent = true;
        Tween.Value(padlock.Node, () => padlock.Alpha, alpha => padlock.Alpha = alpha, 0, RevealSeconds);
        Run(KillTokenIn(RevealSeconds, spawnAnother: false));
    }

    /// <summary>Empties the cell after a while. The token, left without a cell, removes itself.</summary>
    public IEnumerable<Wait> KillTokenIn(float killTime, bool spawnAnother)
    {
        yield return Wait.Seconds(killTime);
        Token?.Desanexa();
        if (spawnAnother)
            SpawnToken(fadeIn: true, TipoToken.Token);
    }

    public void FadeInCannonIfNeccessary()
    {
        if (SpriteCannon.Active || BoardTabCannon == BoardTabCannon.None || IsInvisibleLockedOrWithNavigator)
            return;
        (SpriteCannon.Active, SpriteCannon.Scale) = (true, Vector2.Zero);
        // CannonScale has an x of -1 for a left-facing cannon, so it grows already mirrored.
        SpriteCannon.ScaleTo(CannonScale, RevealSeconds).Eased(Ease.OutBack);
    }
}
