namespace Quillmere.Game;

/// <summary>An entry of the list of mini-games, from which each can be played again.</summary>
public sealed class PuzzleButton : Behaviour
{
    public required Button Button { get; init; }

    public required Node Check { get; init; }

    public required Node Lock { get; init; }

    /// <summary>Its picture and title, which would give the story away while it is locked.</summary>
    public required Node Preview { get; init; }

    public required string Scene { get; init; }

    public required int UnlockOnLevel { get; init; }

    public void Click() => LoadingScreen.LoadLevel(Scene);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Lock.Active = Profile.UnlockedLevel < UnlockOnLevel;
        Button.Interactable = Preview.Active = !Lock.Active;
        Check.Active = (Profile.PuzzleScenesCompleted.Contains(Scene) || Profile.HOScenesCompleted.Contains(Scene))
            && !Profile.PuzzleScenesSkipped.Contains(Scene) && !Profile.HOScenesSkipped.Contains(Scene);
    }
}
