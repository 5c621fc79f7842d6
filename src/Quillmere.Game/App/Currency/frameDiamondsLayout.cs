/*
 * Builds the diamond counter, hidden beyond the screen's edge, and ties the Show and Hide triggers
 * to slides of its panel. Only the panel moves; the node around it is what frameDiamonds
 * activates.
 */
namespace Quillmere.Game;

internal static class frameDiamondsLayout
{
    private const float AwayY = 430;

    public static frameDiamonds Build()
    {
        var counter = new AnimatedValue { ValueType = AnimatedValueEnum.Diamond };
        var panel = new Panel(Frames.Well, width: 176, height: 60)
        {
            new Row { Image.Fitted("diamond", 38), new Label(TextStyles.Number).Sized(92, 38).With(counter) },
        }.At(DiamondBonus.VillageTarget.X, AwayY);
        panel.BlocksPointer = false;

        var frame = new frameDiamonds
        {
            labelDiamonds = counter,
            Animator = new Animator()
                .On("Show", () => SlideIn(panel, frameDiamonds.Place))
                .On("Hide", () => panel.MoveYTo(MathF.CopySign(AwayY, panel.Y), 0.4f).Eased(Ease.InBack)),
        };
        // Adding the frame here gives it its node, which Show later switches on.
        new Node("frameDiamonds") { frame, panel }.Inactive();
        return frame;
    }

    /// <summary>
    /// For a place of (0, -346) a panel at x 106 first jumps to (0, -430), then rises. With x
    /// unchanged it slides from wherever it is, even halfway through hiding.
    /// </summary>
    private static void SlideIn(Node panel, Vector2 place)
    {
        // From the nearer edge, never across the screen.
        if (panel.X != place.X)
            panel.At(place.X, MathF.CopySign(AwayY, place.Y));

        panel.MoveYTo(place.Y, 0.4f).Eased(Ease.OutBack);
    }
}
