/*
 * Holds the four pages of the bar and decides which one is seen. Profile.ActiveStoreGroup, counted
 * from 1, is the page on sale, and 5 means that all are done; the page being looked at is known
 * only from which group node is active, so browsing never alters the profile. OnWake must fill the
 * groups before OnStart loads them. From then on OnFrame looks for a completed page and starts the
 * change to the next.
 */
namespace Quillmere.Game;

/// <summary>The store bar. It offers one group of buildings at a time, and goes when the last is complete.</summary>
public sealed class StoreGroups : Behaviour
{
    private const int CheckFrames = 60;
    private const float AwayY = -100;
    private const float SlideSeconds = 2;

    private static readonly Vector2 InfoOffset = new(0, 70);

    private StoreGroup[] groups = [];

    public static StoreGroups? instance { get; private set; }

    /// <summary>The bar. Its parent stands on the bottom edge of the screen.</summary>
    public required Node BottomStore { get; init; }

    public bool AnimatingChangeGroup { get; private set; }

    public required StoreGroup Group1 { get; init; }

    public required StoreGroup Group2 { get; init; }

    public required StoreGroup Group3 { get; init; }

    public required StoreGroup Group4 { get; init; }

    /// <summary>The box that names the building under the pointer.</summary>
    public required Node ItemInfo { get; init; }

    public required Label labelItemName { get; init; }

    /// <summary>
    /// Null when the number is outside 1 to 4, which after the last page means that nothing is left
    /// to sell.
    /// </summary>
    public StoreGroup? CurrentGroup() => groups.ElementAtOrDefault(Profile.ActiveStoreGroup - 1);

    public StoreGroup? NextGroup() => CurrentGroup() == null ? null : groups.ElementAtOrDefault(Profile.ActiveStoreGroup);

    public void ShowInfo(StoreButton button)
    {
        labelItemName.Text = button.VillageItem.LocalizedItemName;
        (ItemInfo.WorldPosition, ItemInfo.Active) = (button.Node.WorldPosition + InfoOffset, true);
        ItemInfo.Faded(0).FadeTo(1, 0.2f);
    }

    public void HideInfo() => ItemInfo.Active = false;

    public void ShowNextGroup()
    {
        // OnFrame can ask again while the bar is still sliding, and a second run would raise the
        // group number twice.
        if (AnimatingChangeGroup)
            return;

        AnimatingChangeGroup = true;
        Run(ChangeGroup());
    }

    public void Next() => Turn(1);

    public void Prior() => Turn(-1);

    protected override void OnWake() => (instance, groups) = (this, [Group1, Group2, Group3, Group4]);

    protected override void OnStart()
    {
        // The saved purchases come first, because Completed and PayIfOwed below both read Bought.
        Array.ForEach(groups, static group => group.LoadSavedState());
        Profile.ActiveStoreGroup = Math.Max(Profile.ActiveStoreGroup, 1);

        // A save that is past the last group with buildings still to buy could never be finished.
        var firstOpen = Array.FindIndex(groups, static group => !group.Completed);
        // If group 3 is the first open one, its index 2 becomes number 3. With nothing open the
        // index is −1, and the number stays past the end.
        if (CurrentGroup() == null && firstOpen >= 0)
            Profile.ActiveStoreGroup = firstOpen + 1;

        ShowPage(CurrentGroup());
        BottomStore.Active = !Group4.Completed;
        HideInfo();
        foreach (var button in groups.SelectMany(static group => group.StoreButtonList))
            button.PayIfOwed();
    }

    protected override void OnFrame()
    {
        if (Time.Frame % CheckFrames == 0 && CurrentGroup() is { Completed: true })
            ShowNextGroup();
    }

    protected override void OnDisable() => instance = null;

    private IEnumerable<Wait> ChangeGroup()
    {
        Village.Current.Animator.SetTrigger("ChangeBottom");
        BottomStore.MoveYTo(AwayY, SlideSeconds).Eased(Ease.InSine);
        yield return Wait.Seconds(SlideSeconds);

        // The number changes only now, when the bar is out of sight, so the pages are not seen to
        // swap.
        Profile.ActiveStoreGroup++;
        ShowPage(CurrentGroup());
        // After the last page the bar stays away. Otherwise the wait covers its return, which the
        // "ChangeBottom" handler in StoreGroupsLayout moves.
        if (CurrentGroup() == null)
            BottomStore.Active = false;
        else
            yield return Wait.Seconds(SlideSeconds);

        AnimatingChangeGroup = false;
    }

    private void Turn(int pages)
    {
        var shown = Array.FindIndex(groups, static group => group.Node.Active);
        // Adding the length keeps the index from going negative: back from page 0 gives (0 − 1 +
        // 4) % 4 = 3, the last page.
        if (shown >= 0)
            ShowPage(groups[(shown + pages + groups.Length) % groups.Length]);
    }

    /// <summary>
    /// Null matches no group and so hides them all.
    /// </summary>
    private void ShowPage(StoreGroup? page)
    {
        foreach (var group in groups)
            group.Node.Active = group == page;
    }
}
