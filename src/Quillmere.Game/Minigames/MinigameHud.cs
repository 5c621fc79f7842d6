namespace Quillmere.Game;

/// <summary>The buttons and dialogs of every mini-game. It goes under the node that carries the scene's controller.</summary>
public sealed partial class MinigameHud : Node
{
    private const float CornerX = 540;
    private const float CornerY = 312;
    private const float TimerDiameter = 92;

    private static readonly ParticleStyle Shower = new("fx_confetti", "fx_confetti", "fx_star")
    {
        Colors = Palette.Festive,
        Rate = 90,
        Duration = 1.4f,
        Area = new Vector2(1500, 20),
        Life = (2.2f, 3.2f),
        Speed = (90, 280),
        Direction = (245, 295),
        Gravity = 90,
        Size = (12, 24),
        Spin = (-320, 320),
    };

    /// <param name="title">The term of the scene's name.</param>
    /// <param name="helpIcon">The picture above the help text.</param>
    public MinigameHud(string title, string helpIcon)
    {
        HintButton = TimerButton("icon_hint", () => Game.ShowHint(), HintFill, Caption("minigamehint")).At(CornerX, -CornerY);
        SkipCanvasGroup = TimerButton("icon_skip", () => Game.ShowSkip(), SkipFill, labelSkip).At(-CornerX, -CornerY);
        Title = Ribbon(title, width: 520).At(0, 344);
        Buttons.With(
            Title,
            Button.Round("icon_menu", () => Game.ShowMenu()).At(-CornerX - 10, 332),
            HintGlow.At(HintButton.Position).With(new Rotate { RotateDir = new(0, 0, 30) }),
            HintButton,
            SkipCanvasGroup);
        UIVisibleAnimator.When("Visible", shown =>
        {
            Buttons.Interactable = shown;
            Buttons.FadeTo(shown ? 1 : 0, 0.5f);
        });

        (formHelp, formHelpTitle) = HelpDialog(helpIcon);
        (formMenu, formSkip) = (MenuDialog(), SkipDialog());
        this.With(Buttons, Confetti, formHelp.Node, formMenu.Node, formSkip.Node)
            .With(UIVisibleAnimator, new ReturnEscapeEvent { EscapeEvent = () => Game.ShowMenu() });
    }

    /// <summary>All that fades away when the scene is over; each kind adds its own.</summary>
    public Widget Buttons { get; } = new();

    public Widget Title { get; }

    public Animator UIVisibleAnimator { get; } = new();

    public Button HintButton { get; }

    public Image HintFill { get; } = Ring();

    public Image HintGlow { get; } = new Image("fx_rays") { Additive = true }.Sized(210, 210).Tinted(Palette.Gold);

    public Button SkipCanvasGroup { get; }

    public Image SkipFill { get; } = Ring();

    public Label labelSkip { get; } = Caption("minigameskip");

    public ParticleSystem Confetti { get; } = new ParticleSystem(Shower) { PlaysWhenShown = false }.At(0, 400);

    private PuzzleSceneBase Game => FindAbove<PuzzleSceneBase>()!;

    public static Widget Ribbon(string term, float width) => new()
    {
        new Image("frame_ribbon").Sized(width, 72).At(0, -5),
        Label.Of(term, TextStyles.Heading with { Size = 26 }, width - 156, 40),
    };

    private static Image Ring() => new("ring_timer") { FillKind = FillKind.Radial, Size = new Vector2(TimerDiameter + 14) };

    private static Label Caption(string term) => Label.Of(term, TextStyles.Heading with { Size = 21 }, 136, 28).At(0, -50);

    // It spends most of its time waiting, which its ring and its pale icon show well enough without turning it grey.
    private static Button TimerButton(string icon, Action onClick, Image ring, Label caption)
    {
        var button = Button.Round(icon, onClick, TimerDiameter);
        button.Look = Controls.RoundLook with { Disabled = Controls.RoundLook.Normal };
        return button.With(Ring().Tinted(Color.Hex(0x6a4a66)), ring, caption);
    }
}
