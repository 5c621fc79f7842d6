namespace Quillmere.Game;

/// <summary>The pop-up that points at a new power-up until the player tries one.</summary>
public sealed class PowerUpUnlocked : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public required ArrowHelp Arrow { get; init; }

    public void Close()
    {
        MainBase.SetBlockedUiTickCount(FadeSeconds);
        Arrow.Node.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            Node.Active = false;
            Dialogs.CloseDialog(Node);
        });
    }
}
