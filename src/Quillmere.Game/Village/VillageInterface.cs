/*
 * Lays out the controls at the screen's edges and moves them as the animator's two switches
 * change. The Village sets "Visible" and "Navigate", and Slide reads both to choose between the
 * normal view, free-look and a hidden interface. VillageLayout hands the public controls on to the
 * Village, which fills in the labels and shows or hides parts of them. Presses go the other way,
 * through Village.Current.
 */
namespace Quillmere.Game;

/// <summary>The controls over the village. They slide out at the top and the bottom while it is being admired.</summary>
internal sealed class VillageInterface : Node
{
    public static readonly Vector2 BookPlace = new(268, 326);

    private const float SlideDistance = 300;
    private const float SlideSeconds = 0.5f;

    public VillageInterface(Animator animator, Node store, Dialog dailyBonus)
    {
        var daily = Button.Round("icon_gift", () => Dialogs.ShowDialog(dailyBonus), 84).At(-546, 250).Inactive();
        var halo = Hud.Rays(170, Palette.Gold, spin: 25).Ordered(-1);
        // The animator sits on this button, so when the Village sets btDailyBonus.Node.Active, the
        // halo and the arrow appear and vanish with it.
        daily.With(halo, DailyArrow.Node).With(DailyButton);
        daily.Face.Turned(-7).RotateTo(7, 0.7f).Eased(Ease.InOutSine).Yoyo();
        DailyButton.On("Hide", () => daily.Active = false);

        Play.Face.With(PuzzleMark);
        Book.Add(Trophies.Parent!.At(32, 30));
        var top = new Node
        {
            new Panel(Frames.Well, width: 196, height: 60) { Coins }.At(-496, 341),
            daily,
            Book,
            Button.Round("icon_menu", () => Village.Menu(), 68).At(562, 336),
        };
        var bottom = new Node
        {
            store,
            Button.Round("icon_eye", () => Village.NavigateVillage()).At(-560, -324),
            Button.Round("icon_houses", () => Village.ShowFormVillageItems()).At(-480, -324),
            Button.Round("icon_puzzle", () => Village.ShowPuzzleList()).At(-400, -324),
            new Node("PlayGroup") { Play, PlayArrow.Node }.At(474, -320),
        };
        var travel = new Widget
        {
            TravelButton("icon_left", -570, rig => rig.DollyLeft(), rig => rig.CanGoLeft),
            TravelButton("icon_right", 570, rig => rig.DollyRight(), rig => rig.CanGoRight),
        };
        var lookHint = Hint("village_look");
        var focusHint = Hint("story_continue");
        this.With(travel, top, bottom, lookHint, focusHint);

        // The switches are set before the handlers are added, so these first values start no
        // slide.
        animator.SetBool("Visible", true);
        animator.SetBool("Navigate", false);
        animator.When("Visible", _ => Slide()).When("Navigate", _ => Slide());

        // With Visible on and Navigate off, everything is at 0. In free-look both are on: the bars
        // move 300 away, while the travel buttons stay and the look hint shows. With Visible off,
        // the travel buttons go too, and the other hint follows after 4 seconds.
        void Slide()
        {
            var (visible, looking) = (animator.GetBool("Visible"), animator.GetBool("Navigate"));
            var away = visible && !looking ? 0 : SlideDistance;
            top.MoveYTo(away, SlideSeconds).Eased(Ease.InOutSine);
            bottom.MoveYTo(-away, SlideSeconds).Eased(Ease.InOutSine);
            travel.Active = visible;
            lookHint.FadeTo(visible && looking ? 1 : 0, SlideSeconds);
            // A fade that still waits out its 4 seconds must be dropped, or the hint would appear
            // over an interface that is back.
            focusHint.KillTweens();
            focusHint.FadeTo(visible ? 0 : 1, SlideSeconds).Delayed(visible ? 0 : 4);
        }
    }

    public Label Coins { get; } = new Label(TextStyles.Number).Sized(160, 38);

    public Label Trophies { get; } = TrophyBadge.Build();

    public Button Book { get; } =
        Button.Round("icon_book", () => Village.ShowBook(Profile.ActiveBookPageIndex), 88).At(BookPlace);

    public Button Play { get; } = Button.Green("play", () => Village.Play(), width: 240, height: 88);

    public Node PuzzleMark { get; } = new Node
    {
        Image.Fitted("icon_puzzle", 50).At(-64, 3),
        Label.Of("play", TextStyles.Heading with { Size = 36 }, 126, 56).At(28, 2),
    }.Inactive();

    /// <summary>
    /// Shares the group with Play, so it disappears too when the Village hides that group.
    /// </summary>
    public ArrowHelp PlayArrow { get; } = Arrows.At(new Vector2(0, 115), angle: -90);

    public Animator DailyButton { get; } = new();

    public ArrowHelp DailyArrow { get; } = Arrows.At(new Vector2(115, 0), angle: 180);

    /// <summary>
    /// Read this inside the lambdas, at the press. The controls are built before their Village
    /// exists, so in the constructor there is none to find.
    /// </summary>
    private static Village Village => Village.Current;

    /// <summary>
    /// A faded hint is still active, so it must let the pointer through: free-look ends on a press
    /// that is not over the interface.
    /// </summary>
    private static Panel Hint(string term)
    {
        var hint = new Panel(Frames.Tooltip with { Padding = new Vector2(24, 10) }) { BlocksPointer = false };
        return hint.With(new Label(TextStyles.Light).SetTerm(term)).At(0, -348).Faded(0);
    }

    /// <summary>
    /// The rig is looked up at each use, as it wakes after this is built. The frame step disables
    /// the button at its end of the track.
    /// </summary>
    private static DownPressedButton TravelButton(string icon, float x, Action<VillageUI3D> travel, Func<VillageUI3D, bool> canGo)
    {
        var button = new DownPressedButton(Controls.RoundLook, () => travel(VillageUI3D.instance));
        return button.Sized(56, 56).At(x, 60).Named("travel_" + icon).Showing(Image.Fitted(icon, 32))
            .With(new FrameStep(() => button.IsEnabled = canGo(VillageUI3D.instance)));
    }
}
