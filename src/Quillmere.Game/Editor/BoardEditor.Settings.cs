/*
 * Changes the level's limits, background, colours and lock areas, and shows or hides the grid and
 * the colour panel. Counts go through Change; colours go through UseColours, which writes
 * Info.AvailableTokens and then brings the toggles and objectives into line with it.
 * LoadAvailableTokens works the other way, from the level to the toggles. StepTimeTyping is called
 * by OnFrame and, while EditingTime is set, turns typed digits into the time limit.
 */
namespace Quillmere.Game;

// The level's limits, background and colours, and the two previews.
public sealed partial class BoardEditor
{
    public const int ColoursInLevel = 5;

    private const int Backgrounds = 6;
    private const float EdgeOn = -90;
    private const float FlipSeconds = 0.5f;

    /// <summary>The colour panel: a toggle for each colour, named after its sprite.</summary>
    public required Node AvailableTokens { get; init; }

    /// <summary>For each lock area, the switch that shows it open.</summary>
    public required Toggle[] Keys { get; init; }

    /// <summary>Whether digits go into the time limit.</summary>
    public bool EditingTime { get; set; }

    public string EditingTimeText { get; private set; } = "";

    private List<Toggle> ColourToggles => AvailableTokens.FindAll<Toggle>();

    /// <summary>
    /// The count is passed by ref, so it has to stay a field of BoardInfo; an ordinary property
    /// would not compile here.
    /// </summary>
    public void MoreMovimentsLimit() => Change(ref Info.MovementsLimit, Step);

    public void LessMoviments() => Change(ref Info.MovementsLimit, -Step);

    public void MoreTime() => Change(ref Info.TimeLimit, Step);

    public void LessTime() => Change(ref Info.TimeLimit, -Step);

    public void MoreLevelGold() => Change(ref Info.LevelGold, Step);

    public void LessLevelGold() => Change(ref Info.LevelGold, -Step);

    public void MoreLevelItems() => Change(ref Info.MaxLevelItems, 1);

    public void LessLevelItems() => Change(ref Info.MaxLevelItems, -1);

    /// <summary>
    /// Backgrounds count from 1 and wrap: 6 is followed by 1, and PriorBackground goes from 1 to 6.
    /// </summary>
    public void NextBackground() => SetBackground(Info.Background >= Backgrounds ? 1 : Info.Background + 1);

    public void PriorBackground() => SetBackground(Info.Background <= 1 ? Backgrounds : Info.Background - 1);

    public void ChangeGridVisible() => GridVisible = !GridVisible;

    public void SetActiveKeyLock()
    {
        // A switch that is on means an open area, so the value is inverted. The cells and borders
        // of all sub-boards are then redone, not just those in view.
        foreach (var (area, key) in Keys.Index())
            Board.ClosedAreas[area] = !key.IsOn;

        foreach (var tabs in Board.AllTabs)
        {
            Array.ForEach(tabs.Cells, cell => cell.Configure());
            tabs.CreateBorders();
        }
    }

    public void SetAvailableTokens() => UseColours(ColourToggles.Where(toggle => toggle.IsOn));

    public void LoadAvailableTokens()
    {
        ColourToggles.ForEach(toggle => toggle.IsOn = Info.AvailableTokens.Contains(toggle.Name));
        labelAvailableTokens.Text = $"Available Tokens ({Info.AvailableTokens.Count})";
    }

    public void ShuffleTokens()
    {
        var toggles = ColourToggles;
        toggles.Shuffle();
        UseColours(toggles.Take(ColoursInLevel));
    }

    public void ShowHideAvailableTokens()
    {
        // The panel counts as hidden only when exactly edge-on. Pressed in the middle of a flip it
        // counts as shown, so it turns back to hidden from wherever it is.
        var (panel, isHidden) = (AvailableTokens, AvailableTokens.Tilt.Y == EdgeOn);
        panel.KillTweens();
        Tween.Value(panel, () => panel.Tilt.Y, y => panel.Tilt = new Vector2(0, y), isHidden ? 0 : EdgeOn, FlipSeconds)
            .Eased(isHidden ? Ease.OutBounce : Ease.InBounce);
    }

    /// <summary>Changes a count, which stops at 0.</summary>
    internal static void Change(ref int count, int by) => count = Math.Max(count + by, 0);

    private void UseColours(IEnumerable<Toggle> toggles)
    {
        // The order matters: UpdateBoardObjectives gives the colour at each position to the colour
        // objective with the same index.
        Info.AvailableTokens = [.. toggles.Select(toggle => toggle.Name)];
        LoadAvailableTokens();
        UpdateBoardObjectives();
    }

    // Loading a background also brings the centre into view, where it would lie over any other sub-board.
    private void SetBackground(int number)
    {
        Info.Background = number;
        Board.LoadBackground();
        if (Board.BoardTabPos != BoardTabPos.TabsCenter)
            Board.TabsCenter.Node.Position = Board.RestingPlace(BoardTabPos.TabsUp);
    }

    private void StepTimeTyping()
    {
        // While typing, the label shows in even seconds and vanishes in odd ones.
        labelTimeLimitValue.Color = EditingTime ? Color.White.WithAlpha((int)Time.Now % 2 == 0 ? 1 : 0) : Orange;
        if (!EditingTime)
            return;

        // Digits pile up over frames: 9 and then 0 make "90", a limit of 90. Text too large for an
        // int leaves the limit as it was.
        EditingTimeText += string.Concat(Input.TypedText.Where(char.IsAsciiDigit));
        if (int.TryParse(EditingTimeText, out var seconds))
            Info.TimeLimit = seconds;

        if (Input.WentDown(Key.Return))
            EditingTimeText = "";

        EditingTime = !Input.WentDown(Key.Return) && !Input.WentDown(Key.Escape);
    }
}
