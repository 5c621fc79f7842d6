/*
 * Counts exact name matches in the host's list of played sounds.
 */
namespace Quillmere.Game.Tests;

internal static class Listening
{
    public static int TimesPlayed(this GameHost game, string sound) => game.SoundsPlayed.Count(played => played == sound);
}
