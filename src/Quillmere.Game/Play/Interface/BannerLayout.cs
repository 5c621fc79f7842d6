/*
 * Builds the start banner and the shuffle notice, both inactive until LevelInterface turns them
 * on. The title and the icons are made apart from the banner and passed into it, since the caller
 * needs them elsewhere too.
 */
namespace Quillmere.Game;

/// <summary>The two banners across the board: the level's start, and the notice of a shuffle.</summary>
internal static class BannerLayout
{
    private const float Width = 640;

    /// <summary>
    /// Once this animation ends, the handler set in LevelLayout fades the banner out, so the hold
    /// also lengthens the banner's stay.
    /// </summary>
    public static Label Title() => new Label(Hud.Figures(44))
    {
        Wraps = false,
        Animations = [TextAnimation.Drop with { HoldSeconds = 1.1f }],
    }.Sized(330, 62).At(0, 7).Inactive();

    public static Row Icons() => ObjectivesLayout.StartIcons(Width - 100);

    public static Node Start(Label title, Row icons) => new Node("LevelStart")
    {
        new Shade(Palette.Night.WithAlpha(0.45f)).Blocking(),
        new Image(Frames.Parchment.Sprite).Sized(Width, 310).At(0, -10),
        new Node { new Image("frame_ribbon").Sized(400, 72).Scaled(1.35f), title }.At(0, 140),
        Label.Of("level_goals", TextStyles.Strong, Width - 120, 38).At(0, 66),
        icons.At(0, -42),
    }.InLayer(Layers.Dialogs).Ordered(-1).Inactive();

    public static Label NoValidMoves() => new Label(TextStyles.Banner with { Size = 44 })
    {
        // The order matters: ShowNoValidMoves plays 0 to bring the notice in and 1 to take it
        // away.
        Animations = [TextAnimation.Pop, TextAnimation.Vanish],
    }.SetTerm("level_novalidmoves").Sized(700, 70).With(Hud.Well(760, 110).Ordered(-1)).Inactive();
}
