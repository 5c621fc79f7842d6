namespace Quillmere.Game;

/// <summary>The tags of the story dialogs and messages already shown.</summary>
public sealed class PlayerDialog
{
    public List<string> Dialogs = [];
}
