/*
 * Keeps one section of the book: which spread lies open, what the leafing buttons allow, and the
 * state of the goals' rows. StartPage refreshes the goals from the profile before it shows the
 * spread, and a goal that waits to be unlocked turns the section to its own spread on the way.
 * Leafing runs through Leaf to TurnTo, which sets ActivePage and has UpdateVisiblePages bring
 * nodes, buttons and page numbers into line.
 */
namespace Quillmere.Game;

/// <summary>
/// The order counts: BookLayout adds sections and tabs in it, and finds the trophies' page by its
/// value.
/// </summary>
public enum BookPageType
{
    Tutorial,
    Goal,
    Trophies,
    Levels,
}

/// <summary>One section of the book, and the spread that it lies open at.</summary>
public sealed class BookPage : Behaviour
{
    public const int GoalsOnSpread = 8;

    public required Book Book { get; init; }

    public required BookPageType BookPageType { get; init; }

    public BookTab BookTab { get; set; } = null!;

    public required IReadOnlyList<Node> Spreads { get; init; }

    public required Button btPrior { get; init; }

    public required Button btNext { get; init; }

    /// <summary>None in a section whose pages are not numbered.</summary>
    public Label? labelPageNumberLeft { get; init; }

    public Label? labelPageNumberRight { get; init; }

    /// <summary>Empty outside the goals' section.</summary>
    public required List<Goal> Goals { get; init; }

    public int TotalActiveGoals { get; private set; }

    /// <summary>The open spread, from 1.</summary>
    public int ActivePage { get; private set; } = 1;

    public void NextPage() => Leaf(1);

    public void PriorPage() => Leaf(-1);

    public void StartPage()
    {
        UpdatePagesInfo();
        UpdateVisiblePages();
    }

    /// <summary>
    /// Expects 1 to Spreads.Count; for a number outside that, UpdateVisiblePages would show no
    /// spread.
    /// </summary>
    public void TurnTo(int spread)
    {
        ActivePage = spread;
        UpdateVisiblePages();
    }

    public void UpdatePagesInfo()
    {
        Goals.ForEach(goal => goal.GetValueAndUpdate());
        TotalActiveGoals = Goals.Count(goal => goal.Active());
        // Indices run from 0, so the goal at index 10 lies on spread 10 / 8 + 1 = 2. If several
        // wait, the last one's spread stays open.
        foreach (var (index, goal) in Goals.Index().Where(row => row.Item.GoalSave.NeedUnlockNow))
        {
            TurnTo(index / GoalsOnSpread + 1);
            goal.UnlockNow();
        }
    }

    public void UpdateVisiblePages()
    {
        btPrior.Interactable = ActivePage > 1;
        // Goals turn onward only once a whole spread's worth is active: 7 keep the button off, 8
        // enable it.
        btNext.Interactable = ActivePage < Spreads.Count
            && (BookPageType != BookPageType.Goal || TotalActiveGoals >= GoalsOnSpread);
        labelPageNumberLeft?.SetNumber(2 * ActivePage - 1);
        labelPageNumberRight?.SetNumber(2 * ActivePage);
        for (var i = 0; i < Spreads.Count; i++)
            Spreads[i].Active = i + 1 == ActivePage;
    }

    private void Leaf(int by)
    {
        Sound.Play(Book.PageSound);
        TurnTo(ActivePage + by);
    }
}
