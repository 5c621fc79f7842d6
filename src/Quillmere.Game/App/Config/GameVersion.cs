/*
 * Formats a version for display: 1.2.0 gives "1.2", 1.2.3 gives "1.2.3" and 0.1.0 gives "0.1
 * Beta".
 */
namespace Quillmere.Game;

public sealed class GameVersion
{
    public int Major;
    public int Minor = 1;
    public int Build;

    public string GameVersionAsText => Build > 0 ? $"{Major}.{Minor}.{Build}" : $"{Major}.{Minor}";

    public string GameVersionAsTextWithBetaLabel => Major > 0 ? GameVersionAsText : GameVersionAsText + " Beta";
}
