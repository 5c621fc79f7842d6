/*
 * Shows one level's state in the list and starts the level on a click. The state is read from the
 * profile in OnEnable, so it is renewed whenever the button is enabled, while pointer events drive
 * the one tooltip that the book's buttons share.
 */
namespace Quillmere.Game;

/// <summary>One level in the book's list.</summary>
public sealed class LevelButton : Behaviour
{
    private static readonly Vector2 TooltipOffset = new(0, 50);

    public required int Level { get; init; }

    /// <summary>Marks the profile's current level.</summary>
    public required Node Selected { get; init; }

    public required Label labelTitle { get; init; }

    public required Node Locked { get; init; }

    /// <summary>The crown of a level whose ranking the profile leads.</summary>
    public required Node Top { get; init; }

    public LevelInfo LevelInfo => Profile.LevelInfo(Level);

    private static frameLevelInfo Tooltip => Main.main.Book.frameLevelInfo;

    public void OnPointerEnter() => Tooltip.Show(LevelInfo, Node.WorldPosition + TooltipOffset);

    public void OnPointerExit() => Tooltip.Hide();

    public void OnPointerClick()
    {
        if (Locked.Active)
            return;

        Main.main.Book.Close();
        // Neither way of starting below is given a number, so the profile must hold the level
        // beforehand.
        Profile.Level = Level;
        if (Village.instance is { } village)
            village.Play();
        else
            LoadingScreen.LoadLevel(SceneNames.Level);
    }

    protected override void OnEnable()
    {
        // The highest unlocked level is itself open: at 7, level 7 can be played and 8 is locked.
        Locked.Active = Profile.UnlockedLevel < Level;
        Selected.Active = Profile.Level == Level;
        labelTitle.SetNumber(LevelInfo.Level);
        Top.Active = LevelInfo.CurrentPlayerIsFirst(Level);
    }

    /// <summary>
    /// A button that goes away under the pointer may get no exit event, so the tooltip is hidden
    /// here too.
    /// </summary>
    protected override void OnDisable() => Tooltip.Hide();
}
