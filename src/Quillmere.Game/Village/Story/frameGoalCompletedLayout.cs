/*
 * Builds the goal banner and returns its behaviour, leaving the node inactive until
 * frameGoalCompleted.Announce shows it.
 */
namespace Quillmere.Game;

internal static class frameGoalCompletedLayout
{
    public static frameGoalCompleted Build()
    {
        // Check is made apart from the banner's other pictures because Announce scales it from 0
        // once the banner is down.
        var banner = new frameGoalCompleted
        {
            Check = Image.Fitted("icon_check", 64).At(-166, 6),
            labelGoal = new Label(TextStyles.Heading with { Size = 22 }).Sized(330, 52).At(34, -11),
            BannerRect = new Node(),
        };
        banner.BannerRect.With(
            // Narrow enough to pass beside the book button.
            Hud.Well(440, 104),
            new Image("toggle_box").Sized(52, 52).At(-170, 0),
            banner.Check,
            Label.Of("village_goalcompleted", TextStyles.Caption, 330, 26).At(34, 27),
            banner.labelGoal);
        // The node stands half a screen above the centre, so RestY and ShownY are offsets from the
        // top edge.
        new Node("frameGoalCompleted") { banner, banner.BannerRect }.At(0, Screen.Height / 2).InLayer(Layers.UIGlobal).Inactive();
        return banner;
    }
}
