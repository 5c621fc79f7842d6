/*
 * Spends a power-up and plays out its effect. A dragged tool goes through Use, which takes one
 * from stock and runs the sequence for its kind to the end. A whirlwind has no target: FazFuracao
 * takes the payment and raises a flag, and ReleaseWhirlwindOnceStill, called on each fixed step
 * while the flag is up, either starts it or gives it back. IsInUse covers both routes.
 */
namespace Quillmere.Game;

public sealed partial class LevelPowerUp
{
    private const float SwingSeconds = 0.3f;

    /// <summary>
    /// Raised and lowered by Use around the whole sequence, so IsInUse stays true after the drag
    /// has ended.
    /// </summary>
    private int sequencesRunning;

    /// <summary>"Make a whirlwind when everything is still": one has been paid for and waits for the board.</summary>
    public bool FazFuracaoQuandoTiverTudoParado { get; private set; }

    /// <summary>Whether it is in the player's hand or still at work.</summary>
    public bool IsInUse => Draging || sequencesRunning > 0 || FazFuracaoQuandoTiverTudoParado;

    /// <summary>"Make a whirlwind": pays for one, which starts when the board is still.</summary>
    public void FazFuracao()
    {
        // Paid before the board is still; ReleaseWhirlwindOnceStill returns it if the level closes
        // first.
        PowerUpSave.Qtde--;
        FazFuracaoQuandoTiverTudoParado = true;
        MainBase.SetBlockedUiTickCount(0.1f);
    }

    // The kinds from the big rock's pieces on include metal, lava and earth. A box or a chain goes with one blow.
    private static bool NeedsAnotherBlow(Token target, TabObstacle firstTrap) =>
        (firstTrap >= TabObstacle.Ice && target.PresoPattern != TabObstacle.None)
        || target.Info.TipoToken is TipoToken.Rock or >= TipoToken.Bigrock_01;

    /// <summary>
    /// One blow of the axe. If CheckPreso returns false, the blow goes to the token's cell instead;
    /// lava stone takes a hit of its own in either case.
    /// </summary>
    private static void Strike(Token target)
    {
        var cell = target.Anexasdoem!;
        cell.NaoPodeChecarQuebraAgora = 0;
        if (!target.CheckPreso())
            cell.QuebraSeTiverAlgo(0);

        if (target.Info.TipoToken == TipoToken.StoneLava)
            target.Mata(1, playSound: true, ignoreIfMoving: true);
    }

    /// <summary>
    /// While the level is open but the board still moves, neither branch runs and the flag stays up
    /// for the next fixed step.
    /// </summary>
    private void ReleaseWhirlwindOnceStill()
    {
        var board = Board.board;
        if (!IsLevelOpen)
        {
            // The cascade that it waited for has won the level.
            FazFuracaoQuandoTiverTudoParado = false;
            PowerUpSave.Qtde++;
        }
        else if (board.HasStoodStill && board.EstaTudoRealmenteParado)
        {
            FazFuracaoQuandoTiverTudoParado = false;
            Sound.Play("sfx_power_tornado");
            board.FazShuffle(0, ItemSprite.WorldPosition);
        }
    }

    private IEnumerable<Wait> Use(List<Target> targets)
    {
        PowerUpSave.Qtde--;
        sequencesRunning++;
        // BeginDrag refuses the whirlwind, so the default case is left for the magic staff.
        var sequence = PowerUp switch
        {
            LevelPowerUps.Sword => UseSword(targets),
            LevelPowerUps.Axe => UseAxe(targets),
            _ => UseLightning(targets),
        };
        yield return Wait.For(Run(sequence));
        sequencesRunning--;
    }

    private IEnumerable<Wait> UseSword(List<Target> targets)
    {
        ItemSprite.MoveBy(new Vector2(200, 70), SwingSeconds);
        yield return Wait.Seconds(SwingSeconds);

        // The filter is evaluated as the loop advances, so a target that leaves play during an
        // earlier swing is skipped.
        foreach (var target in targets.Where(target => target.IsInPlay))
        {
            ItemSprite.RotateTo(210, SwingSeconds).Eased(Ease.OutBounce);
            SwingTo(target, 0, 150);
            SwingTo(target, 0, 50).Delayed(SwingSeconds);
            Sound.Play("sfx_whoosh");
            yield return Wait.Seconds(0.5f);

            BoardItems.Spawn("SparksHit", target.Position);
            yield return Wait.Seconds(0.1f);

            SwingTo(target, 50, 200);
            // More than half a second has passed since the filter let this target through, so it
            // is tested again.
            if (target.IsInPlay)
                target.Token.Mata(1, playSound: true, ignoreIfMoving: true);

            Sound.Play("sfx_sword");
            yield return Wait.Seconds(0.5f);
        }

        ItemSprite.RotateTo(0, 0.2f).Delayed(0.1f).Eased(Ease.OutSine);
        yield return Wait.Seconds(0.5f);

        BackToStartPosition();
        Profile.RaiseTrophy(TrophyNumbers.SwordUses);
    }

    private IEnumerable<Wait> UseAxe(List<Target> targets)
    {
        ItemSprite.MoveBy(new Vector2(-100, 70), SwingSeconds);
        yield return Wait.Seconds(SwingSeconds);

        foreach (var target in targets.Where(target => target.IsInPlay))
        {
            // Read before the first blow, which may remove the trap. A token that started in ice
            // is struck until no trap is left, while one in a trap ranked below ice gets a single
            // blow, unless the token itself is a rock or ranks from Bigrock_01 up.
            var firstTrap = target.Token.PresoPattern;
            do
            {
                ItemSprite.RotateTo(-54, SwingSeconds).Eased(Ease.InBack);
                SwingTo(target, -25, 40);
                Sound.Play("sfx_whoosh");
                yield return Wait.Seconds(SwingSeconds);

                if (target.IsInPlay)
                    Strike(target.Token);

                Sound.Play("sfx_club");
                Sound.Play("sfx_hammer");
                ItemSprite.RotateTo(0, 0.2f).Delayed(0.1f).Eased(Ease.InBack);
                yield return Wait.Seconds(0.5f);
            }
            while (target.IsInPlay && NeedsAnotherBlow(target.Token, firstTrap));
        }

        yield return Wait.Seconds(0.5f);
        BackToStartPosition();
    }

    /// <summary>
    /// Targets are in board coordinates and the icon in interface ones, so the offset is added
    /// before the conversion.
    /// </summary>
    private Tween SwingTo(Target target, float x, float y) =>
        ItemSprite.MoveTo(Board.board.BoardToInterfacePos(target.Position + new Vector2(x, y)), SwingSeconds);
}
