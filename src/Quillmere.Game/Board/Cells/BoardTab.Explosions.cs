namespace Quillmere.Game;

public sealed partial class BoardTab
{
    /// <summary>How long a cell burns before a power-up's blast takes its token.</summary>
    internal const float BurnSeconds = 0.5f;

    /// <summary>Long enough for whatever a hit began to break to be gone.</summary>
    internal const float AftermathSeconds = 0.8f;

    private const float FuseSeconds = 2;

    /// <summary>Whether its cannon's fuse is burning.</summary>
    public bool CannonExploding { get; private set; }

    /// <summary>An explosion on this cell, which hits its token and fires any cannon that covers it.</summary>
    public IEnumerable<Wait> ExplodeBombParticle(float delay)
    {
        Board.ExpectBlast(delay + BurnSeconds + AftermathSeconds);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var fire = BoardItems.Spawn("BombParticleExplode", Node.WorldPosition);
        if (delay > 0)
            yield return Wait.Seconds(BurnSeconds);

        FallBlockedTickCount = 0.2f;
        if (Token is { PodeSerMorto: true } token)
            token.Mata(1, playSound: true, ignoreIfMoving: true);
        Sound.Play("sfx_fireburn");
        if (Left?.BoardTabCannon == BoardTabCannon.Right)
            Left.CannonFire();
        if (Right?.BoardTabCannon == BoardTabCannon.Left)
            Right.CannonFire();
        CannonFire();
        BoardItems.Pool.Despawn(fire, 3);
    }

    public void ScaleUpDownAndKillToken(float delay) => Token?.ScaleUpAndDownAndThenDie(delay, this);

    public void CannonFire()
    {
        if (BoardTabCannon != BoardTabCannon.None && !CannonExploding)
            Run(Shoot());
    }

    private IEnumerable<Wait> Shoot()
    {
        CannonExploding = true;
        Board.ExpectBlast(FuseSeconds + AftermathSeconds);
        SpriteCannon.Get<Animator>().SetTrigger("Fire");
        Sound.Play("cannonstart");
        yield return Wait.Seconds(FuseSeconds);

        Camera.ShakeAll();
        Sound.Play("cannonfire");
        FireCannon.Play();
        var facesRight = BoardTabCannon == BoardTabCannon.Right;
        CannonBall.Spawn((facesRight ? Right : Left) ?? this, facesRight);
        CannonExploding = false;
    }
}
