namespace Quillmere.Game;

/// <summary>What Return and Escape do on a screen that has no dialog open.</summary>
public sealed class ReturnEscapeEvent : Behaviour
{
    public static bool EscapePressed { get; set; }

    public static bool OkPressed { get; set; }

    public static List<ReturnEscapeEvent> ReturnEscapeEventList { get; } = [];

    public Action? ReturnEvent { get; init; }

    public Action? EscapeEvent { get; init; }

    protected override void OnEnable()
    {
        // A press made on a screen that was not listening is not meant for this one.
        if (ReturnEscapeEventList.Count == 0)
            OkPressed = EscapePressed = false;

        ReturnEscapeEventList.Add(this);
    }

    protected override void OnDisable() => ReturnEscapeEventList.Remove(this);

    protected override void OnFrame()
    {
        var (ok, escape) = (OkPressed, EscapePressed);
        OkPressed = EscapePressed = false;
        if (ok)
            Tell(static listener => listener.ReturnEvent);

        if (escape)
            Tell(static listener => listener.EscapeEvent);
    }

    private static void Tell(Func<ReturnEscapeEvent, Action?> handlerOf)
    {
        if (Dialogs.HasModals || MainBase.IsUiBlocked)
            return;

        foreach (var listener in ReturnEscapeEventList.ToArray())
            handlerOf(listener)?.Invoke();
    }
}
