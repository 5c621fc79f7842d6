namespace Quillmere.Game;

/// <summary>The pause menu of a level.</summary>
public sealed class formMenu : Behaviour
{
    public void Options() => LevelInterface.instance!.Options();
}
