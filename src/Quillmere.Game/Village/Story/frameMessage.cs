namespace Quillmere.Game;

/// <summary>The village's message box, which can put a spotlight and an arrow on the control that it speaks of.</summary>
public sealed class frameMessage : Behaviour
{
    public required Label labelMessage { get; init; }

    public required ArrowHelp ArrowBook { get; init; }

    public required ArrowHelp ArrowPlay { get; init; }

    public required ArrowHelp ArrowFirstBuilding { get; init; }

    /// <summary>It carries a <see cref="FollowGO"/>.</summary>
    public required HoleMask HelpMask { get; init; }

    public Action? OnClose { get; private set; }

    public Action? OnShow { get; private set; }

    public bool AutoClose { get; private set; }

    public int MessagesWaiting { get; private set; }

    /// <summary>Opens the box as soon as the village is free.</summary>
    public void Show(string texttag, Action? onClose = null, bool autoClose = false, Action? onShow = null) =>
        Main.main.Run(Open(texttag, onClose, autoClose, onShow));

    public void ShowHelpMask(Vector2 pos, Vector2 size, Node? followGo)
    {
        HelpMask.Get<FollowGO>().GOToFollow = followGo;
        HelpMask.ShineOn(pos, size);
    }

    public void HideHelpMask() => HelpMask.PutOut();

    public void Close()
    {
        HideHelpMask();
        HideArrows();
        Dialogs.CloseDialog(Node);
    }

    protected override void OnWake() => HideArrows();

    protected override void OnEnable()
    {
        if (!AutoClose)
            return;

        var dialog = Node.Get<Dialog>();
        Close();
        dialog.Black?.Active = false;
        this.DelayedEvent(2, dialog.CloseDialog);
    }

    protected override void OnDisable()
    {
        // The box goes before the arrows have faded, and they would be back with the next message.
        ArrowBook.Node.Active = ArrowPlay.Node.Active = ArrowFirstBuilding.Node.Active = false;
        OnClose?.Invoke();
        Main.main.Save();
    }

    private void HideArrows()
    {
        ArrowBook.Hide();
        ArrowPlay.Hide();
        ArrowFirstBuilding.Hide();
    }

    // A message keeps its text and callbacks until its turn, as several may be waiting.
    private IEnumerable<Wait> Open(string texttag, Action? onClose, bool autoClose, Action? onShow)
    {
        // It asks every frame: in any gap the player could press Play, and the message would be lost.
        MessagesWaiting++;
        while (!Node.IsDestroyed && !Village.Current.CanShowDialog)
            yield return Wait.Frame;
        MessagesWaiting--;

        if (Node.IsDestroyed)
            yield break;

        (OnClose, OnShow, AutoClose) = (onClose, onShow, autoClose);
        labelMessage.SetTerm(texttag);
        Dialogs.ShowDialog(Node);
        OnShow?.Invoke();
    }
}
