namespace Quillmere.Tools;

/// <summary>What the plays of one document add up to, under the limits that it has now.</summary>
internal sealed class DocumentFigures
{
    public const string Heading = "level   wins  moves  p90 limit  won left | seconds  p90 limit  won left |  score  coins";

    private readonly List<LevelPlay> plays;
    private readonly List<LevelPlay> wins;

    private DocumentFigures(List<LevelPlay> plays)
    {
        (this.plays, wins) = (plays, plays.FindAll(play => play.Outcome == LevelOutcome.Won));
        (Level, Expert, _) = plays[0].Trial;
        var info = LevelFile.Decode(Content.ReadBytes($"levels/{LevelFile.NameOf(Level, Expert)}")).Info;
        var inMoves = plays.FindAll(play => play.IsWonInMoves(info.MovementsLimit));
        Moves = Measure(info.MovementsLimit, play => play.MovesNeeded, inMoves);
        Seconds = Measure(info.TimeLimit, play => play.Seconds, plays.FindAll(play => play.IsWonInSeconds(info.TimeLimit)));
        ChallengeScore = Percentile(inMoves.Select(play => play.ChallengeScore(info.MovementsLimit)), 0.5);
        Coins = Percentile(wins.Select(play => play.Coins), 0.5);
    }

    public int Level { get; }

    public bool Expert { get; }

    public string Name => $"{Level:000}{(Expert ? "e" : "")}";

    public LimitFigures Moves { get; }

    public LimitFigures Seconds { get; }

    /// <summary>The median of the wins within the move limit, with the bonus for the moves left.</summary>
    public double ChallengeScore { get; }

    public double Coins { get; }

    public static List<DocumentFigures> Of(IEnumerable<LevelPlay> plays) =>
        [.. plays.GroupBy(play => (play.Trial.Level, play.Trial.Expert)).Select(group => new DocumentFigures([.. group]))];

    /// <summary>Interpolates between the two nearest values; 0 when there are none.</summary>
    public static double Percentile(IEnumerable<int> values, double part)
    {
        var sorted = values.Order().ToList();
        var place = (sorted.Count - 1) * part;
        return sorted.Count == 0 ? 0 : double.Lerp(sorted[(int)place], sorted[(int)Math.Ceiling(place)], place % 1);
    }

    public override string ToString() =>
        $"{Name,-4} {$"{wins.Count}/{plays.Count}",7}  {Moves} |   {Seconds} | {ChallengeScore,6:0} {Coins,6:0}";

    private LimitFigures Measure(int limit, Func<LevelPlay, int> need, List<LevelPlay> within) => new(
        limit,
        Median: Percentile(wins.Select(need), 0.5),
        Ninetieth: Percentile(wins.Select(need), 0.9),
        WinRate: (double)within.Count / plays.Count,
        Unused: within.Count == 0 ? 0 : (limit - Percentile(within.Select(need), 0.5)) / limit);
}

/// <summary>The moves or seconds needed, and the share of the limit that the median win within it leaves unused.</summary>
internal sealed record LimitFigures(int Limit, double Median, double Ninetieth, double WinRate, double Unused)
{
    public override string ToString() => $"{Median,5:0} {Ninetieth,4:0} {Limit,5} {WinRate * 100,3:0}% {Unused * 100,3:0}%";
}
