/*
 * Builds the nodes for the objectives bar and the start banner's icons. Bar gives its counter row
 * and the banner's row to a LevelObjectives, which later calls Counter and StartIcon and adds the
 * results to those rows. FittedRow scales a row down once its contents grow too wide.
 */
namespace Quillmere.Game;

internal static class ObjectivesLayout
{
    private const float BarWidth = 665;

    /// <param name="startIcons">The row of the start banner that repeats the objectives.</param>
    public static Node Bar(Node startIcons)
    {
        var counters = new FittedRow(BarWidth - 30) { Gap = 8 };
        return Hud.Well(BarWidth).With(counters)
            .With(new LevelObjectives { ObjectivesPanel = counters, ObjectivesLevelStart = startIcons });
    }

    /// <summary>A row that shrinks rather than grow past a width; a level from the editor may have a dozen objectives.</summary>
    public static Row StartIcons(float widest) => new FittedRow(widest);

    /// <summary>
    /// The picture is null and the tick inactive at first; LevelObjectives then calls Set to tie
    /// the counter to an objective.
    /// </summary>
    public static LevelObjective Counter()
    {
        var counter = new LevelObjective
        {
            ObjectiveSprite = Image.Fitted(null, 42).At(-30, 0),
            label = new Label(Hud.Figures(27) with { Align = Align.Start }).Sized(58, 40).At(29, 1),
            Completed = new Image("icon_check").At(20, 0).Scaled(0.85f).Inactive(),
        };
        var widget = new Widget("Objective") { counter, counter.ObjectiveSprite, counter.label, counter.Completed };
        widget.Sized(120, Hud.BarHeight).Blocking().Pressed += _ => counter.Press();
        return counter;
    }

    public static Node StartIcon(LevelObjective counter)
    {
        var icon = new LevelStartObjective
        {
            LevelObjective = counter,
            Image = Image.Fitted(null, 68).At(0, 19),
            label = new Label(Hud.Figures(28)).Sized(84, 38).At(0, -34),
        };
        return Hud.Well(108, 132).With(icon.Image, icon.label).With(icon);
    }

    private sealed class FittedRow(float widest) : Row
    {
        /// <summary>
        /// Five counters of 120 with gaps of 8 take 632 and fit the bar's 635; six take 760 and
        /// shrink to about 0.84.
        /// </summary>
        protected override void OnArranged() => SetScale(Size.X > widest ? widest / Size.X : 1);
    }
}
