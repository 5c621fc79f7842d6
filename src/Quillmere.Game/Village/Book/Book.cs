namespace Quillmere.Game;

/// <summary>The great book: the tutorial, the goals, the trophies and the list of levels.</summary>
public sealed partial class Book : Behaviour
{
    public const string PageSound = "sfx_page";

    /// <summary>The sections, in the order of <see cref="BookPageType"/>.</summary>
    public List<BookPage> Pages { get; } = [];

    public required ParticleSystem ParticleUnlockGoal { get; init; }

    /// <summary>The number of tiers to claim; its parent is the badge.</summary>
    public required Label labelNewTrophies { get; init; }

    public required frameLevelInfo frameLevelInfo { get; init; }

    public BookTab? ActiveTab { get; private set; }

    public void Show() => Dialogs.ShowDialog(Node);

    public void Close() => Dialogs.CloseDialog(Node);

    public void ShowPage(int Index)
    {
        var page = Pages[Index];
        if (ActiveTab == page.BookTab)
            return;

        ActiveTab?.BookPage.Node.Active = false;
        Profile.ActiveBookPageIndex = Index;
        ActiveTab = page.BookTab;
        page.Node.Active = true;
        Sound.Play(PageSound);
    }

    public void UpdateTrophiesAlert() => TrophyBadge.Refresh(labelNewTrophies);

    protected override void OnEnable()
    {
        ActiveTab = Pages.ElementAtOrDefault(Profile.ActiveBookPageIndex)?.BookTab;
        foreach (var page in Pages)
        {
            page.StartPage();
            page.Node.Active = page.BookTab == ActiveTab;
        }

        DropStrayGoals();
        if (Profile.HasGoalToUnlock)
        {
            ShowPage((int)BookPageType.Goal);
            Pages[(int)BookPageType.Goal].TurnTo(Profile.HasGoalToUnlockOnPage2() ? 2 : 1);
        }

        FirstTrophyDialogInfo.Alpha = btClainArrow.Alpha = 0;
        UpdateTrophiesAlert();
    }

    protected override void OnFrame()
    {
        if (TrophyBadge.IsDue)
            UpdateTrophiesAlert();
    }

    protected override void OnDisable()
    {
        ParticleUnlockGoal.Active = false;
        frameDiamonds.instance.Hide();
    }

    // A pending goal that has no row would never be written in, and would turn the book to the goals for ever.
    private void DropStrayGoals()
    {
        var rows = Pages[(int)BookPageType.Goal].Goals;
        Profile.GoalSaveList.RemoveAll(save => save.NeedUnlockNow && !rows.Exists(row => row.GoalSave == save));
    }
}
