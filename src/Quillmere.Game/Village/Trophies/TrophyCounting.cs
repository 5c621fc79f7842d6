namespace Quillmere.Game;

/// <summary>The two ways in which a trophy's counter rises. <see cref="frameNewTrophy"/> notices the tiers.</summary>
public static class TrophyCounting
{
    extension(PlayerSaveData profile)
    {
        public void RaiseTrophy(int trophy) => profile.GetTrophySave(trophy).Value++;

        public void RecordBest(int trophy, int value)
        {
            var save = profile.GetTrophySave(trophy);
            save.Value = Math.Max(save.Value, value);
        }
    }
}
