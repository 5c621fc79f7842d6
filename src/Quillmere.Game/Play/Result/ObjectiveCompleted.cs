namespace Quillmere.Game;

/// <summary>One slot of the result's summary: an objective that was met, and how many it asked for.</summary>
public sealed class ObjectiveCompleted : Behaviour
{
    public required Image spriteObjective { get; init; }

    /// <summary>Shows the quantity.</summary>
    public required Label labelQtde { get; init; }

    public int Total { get; private set; }

    public void Show(Sprite? sprite, float delay, int total)
    {
        (spriteObjective.Sprite, Total, labelQtde.Text, Node.Active) = (sprite, total, $" x{total}", true);
        Node.Scaled(0).ScaleTo(1, 0.2f).Delayed(delay).Eased(Ease.InOutBack);
    }

    public void Hide() => Node.SetScale(0);
}
