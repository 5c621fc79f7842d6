namespace Quillmere.Game;

/// <summary>The tutorial pop-up: shows a chain of texts, one for each press.</summary>
public sealed class formHelp : Behaviour
{
    private Action? onCompleted;

    public required Label labelHelp { get; init; }

    /// <summary>Covers the form, so that a press anywhere on it goes on.</summary>
    public required Button btContinue { get; init; }

    public required Node btYesNo { get; init; }

    public required Button btYes { get; init; }

    /// <summary>The darkness of a help that has no mask of its own.</summary>
    public required Shade Dimmer { get; init; }

    /// <summary>Tokens to put back on the board when the form goes.</summary>
    public List<Token> HelpTokens { get; } = [];

    /// <summary>The keys of the texts still to come.</summary>
    public List<string> Tags { get; private set; } = [];

    public Vector2 Position { get; private set; }

    public Dialog Dialog => Node.Get<Dialog>();

    public void AskYesOrNo(bool asks)
    {
        (btYesNo.Active, btContinue.Active, btContinue.Interactable) = (asks, !asks, !asks);
        Dialog.FocusOnShow = Dialog.OkButton = asks ? btYes : btContinue;
    }

    public void Show(List<string> tags, float x, float y, Action? completed)
    {
        (Tags, onCompleted) = (tags[1..], completed);
        Node.Position = Position = new Vector2(x, y);
        labelHelp.SetTerm(tags[0]);
        Dialogs.ShowDialog(Dialog);
    }

    public void CloseHelp()
    {
        if (Tags.Count > 0)
        {
            Sound.Play("sfx-click");
            Show(Tags, Position.X, Position.Y, onCompleted);
            return;
        }

        Dialogs.CloseDialog(Dialog);
        Complete();
    }

    public void DisableTutorial()
    {
        Profile.ShowHelp = false;
        CloseHelp();
    }

    protected override void OnDisable()
    {
        HintArrow.instance?.Node.Layer = Layers.Board;
        FrontLayer.Drop(HelpTokens.Select(token => token.Node));
        HelpTokens.Clear();
    }

    private void Complete()
    {
        var completed = onCompleted;
        onCompleted = null;
        completed?.Invoke();
    }
}
