namespace Quillmere.Game;

/// <summary>One tutorial pop-up. Its key is also the term of its text.</summary>
/// <param name="Level">The level that shows it.</param>
/// <param name="Key">What the profile remembers it by.</param>
/// <param name="Form">Where the pop-up stands.</param>
public sealed partial record Lesson(int Level, string Key, Vector2 Form)
{
    /// <summary>What must have happened first.</summary>
    public Func<bool> IsDue { get; init; } = () => true;

    /// <summary>The part of the screen that stays bright.</summary>
    public Box? Hole { get; init; }

    public Pointer? Arrow { get; init; }

    /// <summary>The pieces of the active sub-board that stay bright.</summary>
    public Func<BoardTabs, IEnumerable<Node>> Lifts { get; init; } = _ => [];

    /// <summary>Asks whether the player wants the tutorial at all.</summary>
    public bool IsFirst { get; init; }

    public bool ShowsFirstSwap { get; init; }

    public static Lesson? NextFor(PlayerSaveData profile)
    {
        foreach (var lesson in All)
        {
            if (lesson.Level == profile.Level && !profile.Help.Contains(lesson.Key) && lesson.IsDue())
                return lesson;
        }

        return null;
    }

    public readonly record struct Pointer(Vector2 Position, Vector2 Offset, float Rotation);
}
