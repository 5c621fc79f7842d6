/*
 * Builds the arrows that a level keeps ready. The swap hint and the power-up hint lie on the
 * board's layer and start inactive, while the tutorial arrows go to the global UI layer, the one
 * to which FrontLayer lifts pieces. The two arrows with a fixed target get their place from Above.
 */
namespace Quillmere.Game;

/// <summary>The arrows that point things out in a level.</summary>
internal static class ArrowsLayout
{
    private const float Down = -90;

    private static readonly Vector2 Bob = new(0, 30);

    public static HintArrow Hint()
    {
        var hint = new HintArrow { Arrow = new Image("hint_arrow").Scaled(0.8f), Glow = new Image("hint_glow") };
        new Node("HintArrow") { hint, hint.Glow, hint.Arrow }.InLayer(Layers.Board).Ordered(BoardOrder.Flight).Inactive();
        return hint;
    }

    public static Animator PowerUpHint()
    {
        var arrow = new Image("hint_arrow").Turned(Down).At(0, 58);
        var root = new Node("HintArrowPowerUp") { arrow }.InLayer(Layers.Board).Ordered(BoardOrder.Flight).Faded(0).Inactive();
        var animator = new Animator()
            .On("Show", () =>
            {
                // A fade left over from Hide would work against this one and switch the root off
                // at its end.
                root.KillTweens();
                root.FadeTo(1, 0.3f);
                // The bob runs on the arrow, not on the root, so it may still be going from an
                // earlier Show; a second MoveBy would add to it.
                if (!arrow.IsTweening)
                    arrow.MoveBy(Bob, 0.6f).Eased(Ease.InOutSine).Yoyo();
            })
            .On("Hide", () => root.FadeTo(0, 0.3f).OnComplete(() => root.Active = false));
        root.Add(animator);
        return animator;
    }

    public static ArrowHelp Tutorial()
    {
        var arrow = ArrowHelp.Build();
        arrow.Node.InLayer(Layers.UIGlobal).Ordered(BoardOrder.Flight);
        return arrow;
    }

    /// <summary>Over the arrow cell that leads down from the first level's first sub-board.</summary>
    public static ArrowHelp AtNavigator() => Above(new Vector2(8, -317));

    /// <summary>Over the explosive that lies beside the first cannon.</summary>
    public static ArrowHelp AtCannon() => Above(new Vector2(-122, -252));

    private static ArrowHelp Above(Vector2 cell)
    {
        var arrow = ArrowHelp.Build(Down, Bob);
        // The arrow stands 78 above the given point: (8, -317) puts it at (8, -239).
        arrow.Node.At(cell + new Vector2(0, 78)).InLayer(Layers.UIGlobal).Ordered(BoardOrder.Flight);
        return arrow;
    }
}
