namespace Quillmere.Game;

/// <summary>A trophy's counter and its three tiers. A tier's mark is 0 while ahead, 1 when reached, 2 once announced.</summary>
public sealed class TrophySave
{
    public int Level = 1;
    public bool Level1Claimed;
    public int Level1ShowedDialog;
    public bool Level2Claimed;
    public int Level2ShowedDialog;
    public bool Level3Claimed;
    public int Level3ShowedDialog;
    public int Value;

    public int UnclaimedTiers =>
        Unclaimed(Level1ShowedDialog, Level1Claimed) + Unclaimed(Level2ShowedDialog, Level2Claimed)
        + Unclaimed(Level3ShowedDialog, Level3Claimed);

    private static int Unclaimed(int mark, bool claimed) => mark > 0 && !claimed ? 1 : 0;
}
