/*
 * Wins a small level, or writes log rows directly, and checks the CSV file, the posted JSON and
 * what happens when logging is off or fails. Win plays a five-move board with one match and
 * returns the host once the result is up. The posted body is compared with the row in the file, so
 * the two must agree.
 */
namespace Quillmere.Game.Tests;

public sealed class PlayLogTests
{
    private const string LogFile = GameHost.DataFolder + "/log.csv";

    [Theory]
    [InlineData(true, "Log Salvo com Sucesso!")]
    [InlineData(false, "HTTP/1.1 404 Not Found")]
    public void A_won_level_is_written_to_the_file_and_posted(bool accepted, string logged)
    {
        using var server = new LoopbackServer();
        // Without this offer the server replies 404, and the game is expected to log that status
        // line.
        if (accepted)
            server.Offer("/api/PostLog", []);

        using var game = Win(new GameOptions
        {
            Config = config => config.PlayLogAddress = server.Address,
            Platform = LoopbackServer.Connect,
        });

        var log = game.Files.ReadText(LogFile).Split(Environment.NewLine);
        // The file ends with a line break, so splitting gives the title, one row and an empty last
        // piece.
        Assert.Equal([GameLog.CSVTitle, log[1], ""], log);
        Assert.Matches(@"^Robin,99,\d,\d+,1,4,[1-9]\d+,\d+,gmChallenge,Casual,False,False$", log[1]);

        // Time, time left, score and coins vary from run to run. They are taken from the row by
        // position, so a change in the column order must be followed here.
        var row = log[1].Split(',');
        var body = $$"""
            {"GameId":15,"UserName":"Robin","Level":99,"Time":{{row[2]}},"TimeLeft":{{row[3]}},"Moves":1,"MovesLeft":4,
            "Score":{{row[6]}},"Coins":{{row[7]}},"GameMode":"gmChallenge","GameDifficulty":"Casual",
            "BoughtExtraMoves":false,"BoughtExtraTime":false}
            """;
        // The expected body is wrapped for reading only; its line breaks are removed before the
        // exact comparison. Single also proves that the win was posted once.
        Assert.Equal(("POST", "/api/PostLog", "application/json", body.ReplaceLineEndings("")), Assert.Single(server.Requests));
        Assert.Contains(logged, game.LogLines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ordinary_edition_posts_nothing_and_writes_only_while_the_log_is_on(bool logging)
    {
        using var game = Win(new GameOptions { Config = config => config.LogLevelsInfo = logging });

        Assert.Equal(logging, game.Files.Exists(LogFile));
        Assert.Empty(game.AddressesRequested);
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_cost_the_result()
    {
        // Each file operation on the log fails, yet the level must be saved as completed and the
        // win reported.
        using var game = Win(new GameOptions { Files = new MemoryFiles { Fails = (_, path) => path.EndsWith("log.csv") } });

        Assert.True(game.Saved.ActivePlayer!.SaveData.LevelInfo(Sketch.Level).Completed);
        Assert.StartsWith("LevelCompleted - ", game.AnalyticsEvents[^1].Name);
    }

    [Fact]
    public void Rows_are_appended_and_only_a_name_that_would_break_its_row_is_quoted()
    {
        // Only added to: a file that is written anew can be lost with all its rows.
        var files = new MemoryFiles { Fails = (operation, path) => path.EndsWith("log.csv") && operation is "Write" or "Move" };
        using var game = new GameHost(new GameOptions { Scene = GameHost.EmptyScene, Files = files, Profile = _ => { } });
        foreach (var name in new[] { "Алёша O'Neil", "Wren, Jr", "a\"b", "a\nb" })
            VellbrookGameLogManager.UpdateLog(new GameLog { UserName = name });

        // Splitting at the unchanging tail of an otherwise empty row leaves the names as written.
        // A comma, a quote or a line break brings quotes, and an inner quote is doubled: a"b
        // becomes "a""b".
        var names = game.Files.ReadText(LogFile).Split(",0,0,0,0,0,0,0,,,False,False" + Environment.NewLine);
        var header = GameLog.CSVTitle + Environment.NewLine;
        Assert.Equal([header + "Алёша O'Neil", "\"Wren, Jr\"", "\"a\"\"b\"", "\"a\nb\"", ""], names);
    }

    private static GameHost Win(GameOptions options)
    {
        var game = new Sketch("goals r 3", "moves 5", "r r b r") { Spawns = false, Options = options }.Start();
        game.MatchReds();
        game.WaitForResult();
        return game;
    }
}
