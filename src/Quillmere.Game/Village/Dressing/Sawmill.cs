namespace Quillmere.Game;

/// <summary>Now and then the lumberjack walks to his log, saws, and walks back.</summary>
public sealed class Sawmill : Workshop
{
    public const float WalkOutSeconds = 14;
    public const float WalkBackSeconds = 10;

    private const float SawingSeconds = 7;

    public required Node LumberJack { get; init; }

    /// <summary>The sawdust.</summary>
    public required ParticleSystem ParticleSystem { get; init; }

    /// <summary>His way to the log and back: the triggers "Saw" and "Idle".</summary>
    public required Animator SawmilAnimator { get; init; }

    /// <summary>His limbs: the triggers "Idle" and "Bye", and the switches "Walking" and "Sawing".</summary>
    public required Animator LumberJackAnimator { get; init; }

    protected override Node Worker => LumberJack;

    protected override IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            LumberJackAnimator.SetTrigger("Idle");
            Set(walking: false, sawing: false);
            Idle = Dice.Range(20, 50);
            yield return Wait.Seconds(Idle);

            SawmilAnimator.SetTrigger("Saw");
            Set(walking: true, sawing: false);
            yield return Wait.Seconds(WalkOutSeconds);

            Set(walking: false, sawing: true);
            ParticleSystem.Play();
            Working = SawingSeconds;
            yield return Wait.Seconds(1);

            Sound.Play("sfx_saw");
            yield return Wait.Seconds(Working - 1);

            ParticleSystem.Stop();
            Set(walking: true, sawing: false);
            SawmilAnimator.SetTrigger("Idle");
            yield return Wait.Seconds(WalkBackSeconds);
        }
    }

    protected override void Press()
    {
        if (!LumberJackAnimator.GetBool("Sawing"))
            LumberJackAnimator.SetTrigger("Bye");
    }

    private void Set(bool walking, bool sawing)
    {
        LumberJackAnimator.SetBool("Walking", walking);
        LumberJackAnimator.SetBool("Sawing", sawing);
    }
}
