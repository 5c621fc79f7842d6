namespace Quillmere.Tools;

/// <summary>One document and one seed.</summary>
public sealed record Trial(int Level, bool Expert, int Seed)
{
    /// <summary>A first play, with the tutorial on.</summary>
    public GameOptions Setup(GameMode mode) => new()
    {
        Scene = "level",
        Seed = Seed * 1000 + Level,
        Profile = profile =>
        {
            (profile.Level, profile.UnlockedLevel, profile.AlreadyCompletedFirstBoard) = (Level, Level, Level > 1);
            (profile.GameMode, profile.Difficulty) = (mode, Expert ? Difficulty.Expert : Difficulty.Casual);

            // A record starts again at each tier that it reaches, which would hide the best of the play.
            foreach (var record in (int[])[TrophyNumbers.Combo, TrophyNumbers.ChainExplosion])
            {
                for (var tier = 1; tier <= TrophyConfig.Tiers; tier++)
                    profile.GetTrophySave(record).Mark(tier) = TrophyTiers.Announced;
            }
        },
    };

    public override string ToString() => $"{Level:000}{(Expert ? "e" : "")} seed {Seed}";
}

/// <summary>
/// The bot's play of a trial without limits. The bot pays no heed to a limit, so this also tells how it fares under any.
/// </summary>
public sealed record LevelPlay(Trial Trial, LevelOutcome Outcome)
{
    public int MovesMade { get; init; }

    public int MovesNeeded { get; init; }

    /// <summary>The level's clock at the win, rounded up.</summary>
    public int Seconds { get; init; }

    /// <summary>Without a bonus for what is left of a limit.</summary>
    public int Score { get; init; }

    public int Coins { get; init; }

    /// <summary>What it added to each trophy's count, by number.</summary>
    public Dictionary<int, int> Trophies { get; init; } = [];

    public List<string> Errors { get; init; } = [];

    public static LevelPlay Of(Trial trial)
    {
        using var game = new GameHost(trial.Setup(GameMode.gmRelaxed));
        var bot = new LevelBot(game);
        var (outcome, statistics) = (bot.Play(), Board.board.Statistics);
        return new LevelPlay(trial, outcome)
        {
            MovesMade = statistics.MovementsOnLevelCompleted,
            MovesNeeded = bot.MovesNeeded,
            Seconds = statistics.TimeOnLevelCompleted + 1,
            Score = statistics.Score,
            Coins = statistics.Coins,
            Trophies = TrophyConfig.All.Select(trophy => trophy.TrophyNumber)
                .ToDictionary(number => number, number => game.Profile.GetTrophySave(number).Value),
            Errors = game.TakeErrors(),
        };
    }

    public bool IsWonInMoves(int limit) => Outcome == LevelOutcome.Won && MovesNeeded <= limit;

    public bool IsWonInSeconds(int limit) => Outcome == LevelOutcome.Won && Seconds <= limit;

    public int ChallengeScore(int moveLimit) => Score + (moveLimit - MovesMade) * formLevelCompleted.PointsPerMoveLeft;
}
