namespace Quillmere.Game;

/// <summary>The panel of level items, which slides in from the left.</summary>
public sealed class EditorLevelItems : Behaviour
{
    public const float Travel = 500;

    /// <summary>The bag of gold is not among them: it stands in for all of these when a level is replayed.</summary>
    public static readonly string[] Sprites =
        ["chest_closed", "item_quill", "item_inkwell", "item_scroll", "item_lantern", "item_bell"];

    private const float SlideSeconds = 0.5f;

    public bool Visible { get; private set; }

    public void Show() => Slide(shown: true);

    public void Hide() => Slide(shown: false);

    public void ShowOrHide() => Slide(!Visible);

    private void Slide(bool shown)
    {
        if (Visible == shown)
            return;

        Visible = shown;
        Node.MoveXTo(shown ? 0 : -Travel, SlideSeconds).Eased(shown ? Ease.OutBack : Ease.InBack);
    }
}
