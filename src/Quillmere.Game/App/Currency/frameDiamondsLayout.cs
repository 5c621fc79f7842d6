namespace Quillmere.Game;

internal static class frameDiamondsLayout
{
    private const float AwayY = 430;

    public static frameDiamonds Build()
    {
        var shown = DiamondBonus.VillageTarget;
        var counter = new AnimatedValue { ValueType = AnimatedValueEnum.Diamond };
        var panel = new Panel(Frames.Well, width: 176, height: 60)
        {
            new Row { Image.Fitted("diamond", 38), new Label(TextStyles.Number).Sized(92, 38).With(counter) },
        }.At(shown.X, AwayY);
        panel.BlocksPointer = false;

        var frame = new frameDiamonds
        {
            labelDiamonds = counter,
            Animator = new Animator()
                .On("Show", () => panel.MoveYTo(shown.Y, 0.4f).Eased(Ease.OutBack))
                .On("Hide", () => panel.MoveYTo(AwayY, 0.4f).Eased(Ease.InBack)),
        };
        new Node("frameDiamonds") { frame, panel }.Inactive();
        return frame;
    }
}
