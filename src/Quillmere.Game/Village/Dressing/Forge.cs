namespace Quillmere.Game;

/// <summary>The blacksmith works and rests by turns.</summary>
public sealed class Forge : Workshop
{
    private const float Tick = 0.1f;

    public required Node Blacksmith { get; init; }

    /// <summary>The fire: the triggers "Work" and "Idle".</summary>
    public required Animator ForgeAnimator { get; init; }

    /// <summary>The smith: the numbers "Action" and "Idle", each −1 while the other counts, and the trigger "Bye".</summary>
    public required Animator BlackSmith { get; init; }

    protected override Node Worker => Blacksmith;

    protected override IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            BlackSmith.SetInteger("Idle", -1);
            for (Working = Dice.Range(5, 20); Working > 0; Working -= Tick)
            {
                BlackSmith.SetInteger("Action", Dice.Range(1, 6));
                yield return Wait.Seconds(Tick);
            }

            ForgeAnimator.SetTrigger("Idle");
            BlackSmith.SetInteger("Action", -1);
            for (Idle = Dice.Range(5, 20); Idle > 0; Idle -= Tick)
            {
                BlackSmith.SetInteger("Idle", Dice.Range(1, 3));
                yield return Wait.Seconds(Tick);
            }

            ForgeAnimator.SetTrigger("Work");
        }
    }

    protected override void Press()
    {
        BlackSmith.SetTrigger("Bye");
        Working = 0;
    }
}
