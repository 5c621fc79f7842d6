namespace Quillmere.Game;

/// <summary>A trophy's record, read by the number of the tier.</summary>
public static class TrophyTiers
{
    public const int Unreached = 0;
    public const int Pending = 1;
    public const int Announced = 2;

    extension(TrophySave save)
    {
        /// <summary>The tier that the book shows: the first that is not claimed, or the last.</summary>
        public int CurrentTier => !save.Level1Claimed ? 1 : !save.Level2Claimed ? 2 : 3;

        public ref int Mark(int tier) =>
            ref tier == 1 ? ref save.Level1ShowedDialog : ref tier == 2 ? ref save.Level2ShowedDialog
                : ref save.Level3ShowedDialog;

        public ref bool Claimed(int tier) =>
            ref tier == 1 ? ref save.Level1Claimed : ref tier == 2 ? ref save.Level2Claimed : ref save.Level3Claimed;

        public bool Reached(int tier) => save.Mark(tier) > Unreached;
    }

    /// <summary>The lowest tier that passes a test.</summary>
    public static int? First(Func<int, bool> test)
    {
        for (var tier = 1; tier <= TrophyConfig.Tiers; tier++)
        {
            if (test(tier))
                return tier;
        }

        return null;
    }

    public static bool Any(Func<int, bool> test) => First(test) != null;
}
