/*
 * Shows a goal from its save, and writes it into the book when it is newly unlocked.
 * GetValueAndUpdate must run before Active or UnlockNow, as both work on the GoalSave that it
 * fetches by Tag.
 */
namespace Quillmere.Game;

/// <summary>One goal's row in the book.</summary>
public sealed class Goal : Behaviour
{
    /// <summary>From the row's origin to the middle of its words.</summary>
    public static readonly Vector2 TextOffset = new(175, -20);

    private const float BlockSeconds = 3;
    private const float FadeSeconds = 0.5f;
    private const float WritingSeconds = 2;

    public required Label labelText { get; init; }

    public required Node Check { get; init; }

    public string Tag { get; init; } = "";

    public GoalSave GoalSave { get; private set; } = new();

    public void GetValueAndUpdate()
    {
        GoalSave = Profile.GetGoalSave(Tag);
        Check.Active = GoalSave.Completed;
        Node.Active = Active();
    }

    /// <summary>
    /// A goal still to be written in counts as active, so its row shows and BookPage counts it.
    /// </summary>
    public bool Active() => GoalSave.Unlocked || GoalSave.NeedUnlockNow;

    public void UnlockNow()
    {
        Node.Active = true;
        Main.main.Run(WriteIn(GoalSave));
    }

    /// <summary>
    /// The flags change only at the end, so the goal stays pending until its words have begun to
    /// appear. They are set on the save passed in, even if GetValueAndUpdate has replaced GoalSave
    /// meanwhile.
    /// </summary>
    private IEnumerable<Wait> WriteIn(GoalSave save)
    {
        MainBase.SetBlockedUiTickCount(BlockSeconds);
        Sound.Play("sfx_task_completed");
        (labelText.VisibleCharacters, Node.Alpha) = (0, 0);
        yield return Wait.Seconds(1);

        // The book has one set of sparkles for its goals, so it is moved to this row's words
        // before it plays.
        var sparkles = Main.main.Book.ParticleUnlockGoal;
        (sparkles.WorldPosition, sparkles.Active) = (Node.WorldPosition + TextOffset, true);
        sparkles.Play();
        Node.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        labelText.Reveal(WritingSeconds);
        yield return Wait.Frame;

        (save.NeedUnlockNow, save.Unlocked) = (false, true);
    }
}
