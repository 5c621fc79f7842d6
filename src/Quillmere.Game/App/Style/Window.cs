namespace Quillmere.Game;

/// <summary>A parchment panel with its title on a ribbon: the body of most dialogs.</summary>
public sealed class Window : Panel
{
    private const float RibbonTail = 78;
    private const float CornerInset = 22;

    private Button? closeButton;

    /// <param name="title">The title's term; empty when it is set later through <see cref="Title"/>.</param>
    /// <param name="width">The contents may be 100 units narrower than this.</param>
    /// <param name="height">0 follows the contents.</param>
    public Window(string title, float width, float height = 0)
        : base(Frames.Parchment, width, height)
    {
        var ribbonWidth = Math.Clamp(width - 110, 360, 620);
        Gap = 20;
        Title = new Label(TextStyles.Heading with { Size = 30 }).Sized(ribbonWidth - 2 * RibbonTail, 42).At(0, -3);
        Crest = new Widget { new Image("frame_ribbon").Sized(ribbonWidth, 72).At(0, -8), Title };
        if (title.Length > 0)
            Title.SetTerm(title);
    }

    public Label Title { get; }

    /// <summary>Puts a round button on the top right corner, which closes the dialog that the window is in.</summary>
    public Button AddCloseButton() => AddCloseButton(() => FindAbove<Dialog>()!.CloseDialog());

    /// <summary>The same button, for a window that closes in its own way.</summary>
    public Button AddCloseButton(Action onClose)
    {
        Add(closeButton = Button.Round("icon_close", onClose, diameter: 60).At(0, 0));
        return closeButton;
    }

    protected override void OnArranged()
    {
        base.OnArranged();
        closeButton?.Position = Bounds.Max - new Vector2(CornerInset);
    }
}
