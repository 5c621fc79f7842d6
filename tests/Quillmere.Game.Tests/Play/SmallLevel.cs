namespace Quillmere.Game.Tests;

/// <summary>Small boards on which nothing is left to chance.</summary>
internal static class SmallLevel
{
    /// <summary>Two swaps are possible, in two rooms; the first takes three reds and the second three greens.</summary>
    public const string TwoSwaps = "r r b r - g g y g - - - - $";

    public static GameHost Play(Action<PlayerSaveData>? profile, params string[] settings) =>
        new Sketch([.. settings, TwoSwaps]) { Spawns = false, Profile = profile }.Start();

    extension(GameHost game)
    {
        public void MatchReds() => game.Drag((4, 1), (3, 1));

        public void MatchGreens() => game.Drag((9, 1), (8, 1));

        /// <summary>Runs until the result has been counted up.</summary>
        public formLevelCompleted WaitForResult()
        {
            var result = game.Interface.formLevelCompleted;
            game.RunUntil(() => result.CanAnimateRanking, 60);
            return result;
        }
    }
}
