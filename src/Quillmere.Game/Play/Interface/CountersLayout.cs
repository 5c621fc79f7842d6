/*
 * Creates the counters' labels and, in Build, sets them into their wells. The labels are
 * properties so that LevelLayout can hand the same objects to LevelInterface, which fills them and
 * switches them on and off. Build adds them to the tree, so it is meant to be called once for each
 * instance.
 */
namespace Quillmere.Game;

/// <summary>The wells along the top and down the right of the level.</summary>
internal sealed class CountersLayout
{
    public const float TopBar = 348;

    private const float RightBar = 528;

    public Label Level { get; } = new Label(Hud.Figures(24)) { Wraps = false }.Sized(120, 40);

    /// <summary>
    /// Its parent must stay the whole well, because LevelInterface hides the moves counter through
    /// this label's parent.
    /// </summary>
    public Label Moves { get; } = new Label(Hud.Figures(36)) { Wraps = false }.Sized(68, 50).At(41, 1);

    /// <summary>
    /// Sits where the number does, as LevelInterface shows one or the other by game mode.
    /// </summary>
    public Image Infinity { get; } = new Image("icon_infinity").At(41, 0);

    public Label Time { get; } = new Label(Hud.Figures(32)) { Wraps = false }.Sized(108, 46).At(22, 1);

    public Label Coins { get; } = new Label(Hud.Figures(23)) { Wraps = false }.Sized(80, 34).At(19, 1);

    public AnimatedValue Score { get; } = new();

    public Label Combo { get; } = new Label(Hud.Figures(16)).At(RightBar, 100);

    public Label ComboTime { get; } = new Label(Hud.Figures(16)).At(RightBar, 80);

    /// <summary>
    /// The moves and time wells lie on the same spot, and the game mode decides which one is
    /// active.
    /// </summary>
    public Node Build() => new("Counters")
    {
        Hud.Well(148).At(-524, TopBar).With(Level),
        Hud.Well(178).At(-338, TopBar).With(Hud.Caption("moves", 84).At(-34, 0), Moves, Infinity),
        Hud.Well(178).At(-338, TopBar).With(Image.Fitted("icon_clock", 40).At(-54, 0), Time),
        Hud.Well(146, 82).At(RightBar, 228).With(
            Hud.Caption("score", 116).At(0, 17),
            new Label(Hud.Figures(26)).Sized(118, 36).At(0, -11).With(Score)),
        Hud.Well(146, 58).At(RightBar, 150).With(
            Image.Fitted("coins", 36).At(-42, 0),
            Coins.With(new AnimatedValue { ValueType = AnimatedValueEnum.Gold })),
        new Node("Combo") { Active = MainBase.IsCheatEnabled }.With(Combo, ComboTime),
    };
}
