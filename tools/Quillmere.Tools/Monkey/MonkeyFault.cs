namespace Quillmere.Tools;

/// <summary>Something that the game must never do, whatever the player does.</summary>
internal sealed class MonkeyFault(string message) : Exception(message)
{
    public static void Unless(bool holds, string message)
    {
        if (!holds)
            throw new MonkeyFault(message);
    }
}
