namespace Quillmere.Game;

/// <summary>A hidden-object room or a picture puzzle, which is played before the level of its number.</summary>
public sealed record Minigame(string Scene, int Level, bool IsRoom)
{
    public static IReadOnlyList<Minigame> All { get; } =
    [
        new(MinigameScenes.FirstRoom, 1, IsRoom: true),
        new("hoscene2", 20, IsRoom: true),
        new("hoscene3", 45, IsRoom: true),
        new("hoscene4", 75, IsRoom: true),
        new("puzzle1", 9, IsRoom: false),
        new("puzzle2", 30, IsRoom: false),
        new("puzzle3", 60, IsRoom: false),
        new("puzzle4", 90, IsRoom: false),
    ];

    /// <summary>The one that stands between the profile and its current level, if any.</summary>
    public static Minigame? DueFor(PlayerSaveData profile) => All.FirstOrDefault(game =>
        game.Level == profile.Level
        && !(game.IsRoom ? profile.HOScenesCompleted : profile.PuzzleScenesCompleted).Contains(game.Scene));
}
