namespace Quillmere.Game;

public enum ShowDialogEffect
{
    Fade,
    Move,
}

/// <summary>A modal window. <see cref="Dialogs"/> opens and closes it.</summary>
public sealed class Dialog : Behaviour
{
    /// <summary>The dimming behind it.</summary>
    public Node? Black { get; set; }

    public Node? Black2 { get; set; }

    public float BlackAlpha { get; set; } = 0.7f;

    /// <summary>Whether it fades as one; without that the fade effect makes it grow and shrink instead.</summary>
    public bool HasCanvasGroup { get; set; } = true;

    /// <summary>What Escape and the back action press.</summary>
    public Button? EscapeButton { get; set; }

    /// <summary>What Return presses.</summary>
    public Button? OkButton { get; set; }

    public Control? FocusOnShow { get; set; }

    /// <summary>Runs when it has fully opened. Like the next two, it is forgotten when the dialog is deactivated.</summary>
    public Action? OnShow { get; set; }

    public Action? OkClickEvent { get; set; }

    /// <summary>Runs when it is deactivated, by any means.</summary>
    public Action? OnClose { get; set; }

    /// <summary>How it last opened, which decides how it closes.</summary>
    public ShowDialogEffect ShowEffect { get; set; }

    /// <summary>Whether it is on the stack; a dialog that is still closing is not.</summary>
    public bool IsOpen => Dialogs.Modals.Contains(this);

    internal Tween? Closing { get; set; }

    public void Show(Action action)
    {
        Dialogs.ShowDialog(this);
        OkClickEvent = action;
    }

    /// <summary>Opens it after seconds of real time.</summary>
    public void Show(float delay) => Tween.AfterRealTime(Node, delay, () => Dialogs.ShowDialog(this));

    public void OkClick() => OkClickEvent?.Invoke();

    public void CloseDialog() => Dialogs.CloseDialog(this);

    public void ReEnableScrollRects() => SetScrolling(true);

    internal void SetScrolling(bool enabled) => Node.FindAll<ScrollView>().ForEach(view => view.Enabled = enabled);

    protected override void OnDisable()
    {
        var onClose = OnClose;
        (OnShow, OnClose, OkClickEvent) = (null, null, null);
        onClose?.Invoke();
    }
}
