namespace Quillmere.Game;

internal static class frameGoalCompletedLayout
{
    public static frameGoalCompleted Build()
    {
        var banner = new frameGoalCompleted
        {
            Check = Image.Fitted("icon_check", 70).At(-262, 6),
            labelGoal = new Label(TextStyles.Heading with { Size = 27 }).Sized(510, 38).At(36, -13),
            BannerRect = new Node(),
        };
        banner.BannerRect.With(
            new Image(Frames.Well.Sprite).Sized(640, 96),
            new Image("toggle_box").Sized(52, 52).At(-266, 0),
            banner.Check,
            Label.Of("village_goalcompleted", TextStyles.Caption, 510, 26).At(36, 20),
            banner.labelGoal);
        new Node("frameGoalCompleted") { banner, banner.BannerRect }.At(0, Screen.Height / 2).InLayer(Layers.UIGlobal).Inactive();
        return banner;
    }
}
