namespace Quillmere.Game;

/// <summary>From time to time, between two spells, the wizard takes a turn before his castle.</summary>
public sealed class Wizard : Behaviour
{
    private const float RetrySeconds = 3;

    /// <summary>Has the trigger "TurnCastle".</summary>
    public required Animator Animator { get; init; }

    /// <summary>Has the trigger "Walk" and the switch "Walking".</summary>
    public required Animator Animator2 { get; init; }

    public bool Walking { get; private set; }

    public bool MagicCompleted { get; set; } = true;

    public void CompletedWalking() => Walking = false;

    public void FadeInWizard() => Puppet.FadeIn(Node);

    protected override void OnEnable() => Run(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            Animator2.SetBool("Walking", false);
            yield return Wait.Seconds(Dice.Range(20, 30));
            while (!MagicCompleted)
                yield return Wait.Seconds(RetrySeconds);

            Animator.SetTrigger("TurnCastle");
            Animator2.SetTrigger("Walk");
            Walking = true;
            Animator2.SetBool("Walking", true);
            yield return Wait.Until(() => !Walking);
        }
    }
}
