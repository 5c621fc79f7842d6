namespace Quillmere.Game;

/// <summary>A word of help from a villager, who may hold something up out of the dark.</summary>
public sealed class formHelpMap : Behaviour
{
    private const float PopSeconds = 0.3f;

    public required Node Char2 { get; init; }

    public required Node Char3 { get; init; }

    public required Label labelHelp { get; init; }

    public Node? OldObjectToBringToFrontParent { get; private set; }

    public Node? ObjectToBringToFront { get; private set; }

    public Node? ObjectToActivate { get; private set; }

    public Action? OnComplete { get; private set; }

    public void Show(int Char, string Tag, Node? objectToBringToFront, Node? objectToActivate, Action? onComplete)
    {
        (ObjectToBringToFront, ObjectToActivate, OnComplete) = (objectToBringToFront, objectToActivate, onComplete);
        OldObjectToBringToFrontParent = objectToBringToFront?.Parent;

        // Under the form rather than beside it, as only there does it share the dialog's layer and order.
        objectToBringToFront?.SetParent(Node, keepWorldPosition: true);
        objectToActivate?.Active = true;
        objectToActivate?.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        (Char2.Active, Char3.Active) = (Char == 2, Char == 3);
        labelHelp.SetTerm(Tag);
        Dialogs.ShowDialog(Node);
    }

    public void CloseHelp()
    {
        if (OldObjectToBringToFrontParent is { } home)
            ObjectToBringToFront?.SetParent(home, keepWorldPosition: true);

        if (ObjectToActivate is { } shown)
            shown.ScaleTo(0, PopSeconds).Eased(Ease.InBack).OnComplete(() => shown.Active = false);

        OnComplete?.Invoke();
        Dialogs.CloseDialog(Node);
    }
}
