/*
 * Checks the high score table of a level: the rivals it starts with, how a profile finds itself in
 * it, and how the save data stores one table per level and game mode. The first two tests need no
 * running game, as they build rankings or read the default rows directly. The others open a host,
 * because they go through Main.main.SaveData and the active profile.
 */
namespace Quillmere.Game.Tests;

public class LevelRankingTests
{
    /// <summary>
    /// Levels outside 1 to 100 take the nearest row: 0 gives the entries of level 1, and 137 those
    /// of level 100. The sixth entry has no name and a score of 0, which the format "name score"
    /// turns into the two spaces before the last 0.
    /// </summary>
    [Theory]
    [InlineData(1, "Wren 14900, Osmund 13200, Ysolde 11960, Corwin 9600, Lisandro 8740,  0")]
    [InlineData(2, "Osmund 24200, Ysolde 22740, Wren 21100, Corwin 19500, Lisandro 18230,  0")]
    [InlineData(3, "Ysolde 29800, Lisandro 27450, Wren 25200, Osmund 24000, Corwin 23320,  0")]
    [InlineData(50, "Lisandro 62600, Wren 59350, Ysolde 56400, Osmund 53900, Corwin 50230,  0")]
    [InlineData(99, "Corwin 100400, Lisandro 99200, Ysolde 97820, Osmund 94360, Wren 90880,  0")]
    [InlineData(100, "Lisandro 150900, Corwin 140390, Ysolde 138600, Osmund 135720, Wren 130690,  0")]
    [InlineData(0, "Wren 14900, Osmund 13200, Ysolde 11960, Corwin 9600, Lisandro 8740,  0")]
    [InlineData(137, "Lisandro 150900, Corwin 140390, Ysolde 138600, Osmund 135720, Wren 130690,  0")]
    public void A_fresh_ranking_holds_the_rivals_of_its_row_and_an_empty_place(int level, string entries)
    {
        var ranking = new LevelRanking(level, GameMode.gmTimed);

        Assert.Equal(entries, string.Join(", ", ranking.LevelRankingInfo.Select(entry => $"{entry.Name} {entry.Score}")));
        Assert.All(ranking.LevelRankingInfo, entry => Assert.Equal("", entry.GUID));
        Assert.Equal((level, GameMode.gmTimed), (ranking.Level, ranking.GameMode));
    }

    [Fact]
    public void The_rivals_have_a_row_for_each_level_and_none_beyond()
    {
        var rows = Enumerable.Range(1, PlayerSaveData.LastLevel).Select(LevelRanking.DefaultLevelRank).ToList();

        Assert.All(rows, row => Assert.Equal(5, row!.Length));
        Assert.All(rows, row => Assert.All(row!, score => Assert.InRange(score, 1, 999999)));
        // DefaultLevelRank itself does not clamp as the constructor does, but returns null on
        // either side of the range.
        Assert.Equal([null, null], new[] { LevelRanking.DefaultLevelRank(0), LevelRanking.DefaultLevelRank(101) });
    }

    /// <summary>
    /// Ysolde is a rival's name: that entry leads level 3 and is third on level 1, and having no
    /// mark it counts as the player's. Robin is in no default row, so the test writes that name
    /// over the top entry; a mark of another profile then leaves the player without a place.
    /// </summary>
    [Theory]
    [InlineData("Ysolde", "", 3, true, "<color=white>1</color>")]
    [InlineData("Ysolde", "", 1, false, "<color=white>3</color>")]
    [InlineData("Robin", "", 1, true, "<color=white>1</color>")]
    [InlineData("Robin", "another profile", 1, false, "")]
    [InlineData("Robin", "mine", 1, true, "<color=white>1</color>")]
    public void A_profile_is_known_in_a_ranking_by_its_name_and_its_own_or_no_mark(
        string name, string mark, int level, bool first, string place)
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        MainBase.player.Name = name;
        var guid = game.Profile.GUID = "mine";
        // The entry is changed in place, which works because later lookups get the same stored
        // ranking.
        var top = Main.main.SaveData.GetLevelRanking(level, game.Profile.GameMode).LevelRankingInfo[0];
        if (name == "Robin")
            (top.Name, top.GUID) = ("Robin", mark == "mine" ? guid : mark);

        var info = game.Profile.LevelInfo(level);
        Assert.Equal((first, place), (info.CurrentPlayerIsFirst(level), info.CurrentPlayerRanking(level)));
    }

    [Fact]
    public void A_ranking_is_made_once_when_first_asked_for_and_stored_in_its_place()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var saved = Main.main.SaveData;
        var timed = saved.GetLevelRanking(7, GameMode.gmTimed);
        saved.GetLevelRanking(7, GameMode.gmChallenge);
        Assert.Same(timed, saved.GetLevelRanking(7, GameMode.gmTimed));

        var replaced = new LevelRanking(7, GameMode.gmTimed);
        saved.SetLevelRanking(replaced, 7, GameMode.gmTimed);
        saved.SetLevelRanking(new LevelRanking(8, GameMode.gmTimed), 8, GameMode.gmTimed);

        // Replacing level 7 keeps its position at the front, while level 8, not stored before,
        // goes to the end.
        Assert.Equal(
            [(7, GameMode.gmTimed), (7, GameMode.gmChallenge), (8, GameMode.gmTimed)],
            saved.LevelRankingList.Select(ranking => (ranking.Level, ranking.GameMode)));
        Assert.Same(replaced, saved.LevelRankingList[0]);
    }
}
