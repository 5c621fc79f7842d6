/*
 * Turns the figures of a sweep into one line of text for each aim, saying how many documents meet
 * it and which do not. Report picks the documents an aim applies to, and Line does the counting
 * with the test it is given. A missed aim is only reported and stops nothing. Expert documents are
 * measured against the casual one of the same level, so the list must hold both.
 */
namespace Quillmere.Tools;

/// <summary>Holds a sweep against what we want of the levels, and names the documents that miss.</summary>
internal static class DesignAims
{
    /// <summary>With fewer, a win rate says little.</summary>
    public const int FewestSeeds = 20;

    /// <summary>
    /// The 40% is also written out in two of the aims below, so the texts have to change with this
    /// number.
    /// </summary>
    private const double MostUnused = 0.4;
    /// <summary>
    /// Levels up to and including this one may leave plenty unused, and in return have to be won
    /// almost every time on casual.
    /// </summary>
    private const int LastGenerousLevel = 10;

    public static IEnumerable<string> Report(List<DocumentFigures> documents)
    {
        var casual = documents.FindAll(document => !document.Expert);
        var expert = documents.FindAll(document => document.Expert);
        var tight = documents.FindAll(document => document.Level > LastGenerousLevel);
        return
        [
            Line("Won often enough within the moves", documents, document => document.Moves.WinRate >= LeastWinRate(document)),
            Line("Won often enough within the time", documents, document => document.Seconds.WinRate >= LeastWinRate(document)),
            Line("At most 40% of the moves unused", tight, document => document.Moves.Unused <= MostUnused),
            Line("At most 40% of the time unused", tight, document => document.Seconds.Unused <= MostUnused),
            Line("Expert needs more moves", expert, document => document.Moves.Median > CasualOf(document).Moves.Median),
            Line("Expert is won no more often", expert, document => WinRates(document) <= WinRates(CasualOf(document))),
            Line("Casual takes two to six minutes", casual, document => document.Seconds.Median is >= 120 and <= 360),
            Line("Casual scores among the rivals", casual, IsAmongRivals),
        ];

        // Throws if an expert level has no casual document.
        DocumentFigures CasualOf(DocumentFigures document) => casual.First(other => other.Level == document.Level);
    }

    /// <summary>
    /// The first match counts, so expert stands on top: expert level 5 needs 0.35, not 0.95. On
    /// casual, level 10 needs 0.95, level 11 needs 0.75 and level 41 needs 0.55.
    /// </summary>
    private static double LeastWinRate(DocumentFigures document) => document switch
    {
        { Expert: true } => 0.35,
        { Level: <= LastGenerousLevel } => 0.95,
        { Level: <= 40 } => 0.75,
        _ => 0.55,
    };

    /// <summary>
    /// The sum lets one rate make up for the other: expert at 0.6 and 0.3 passes against casual at
    /// 0.5 and 0.5.
    /// </summary>
    private static double WinRates(DocumentFigures document) => document.Moves.WinRate + document.Seconds.WinRate;

    /// <summary>
    /// A level without rivals counts as a miss. The lowest and the highest rival score still lie
    /// within the range.
    /// </summary>
    private static bool IsAmongRivals(DocumentFigures document) => LevelRanking.DefaultLevelRank(document.Level) is { } rivals
        && document.ChallengeScore >= rivals.Min() && document.ChallengeScore <= rivals.Max();

    /// <summary>
    /// With 50 documents and two misses the line reads "aim: 48 of 50, not" and then the two names;
    /// without misses it ends after the count.
    /// </summary>
    private static string Line(string aim, List<DocumentFigures> documents, Predicate<DocumentFigures> isMet)
    {
        var misses = documents.FindAll(document => !isMet(document)).ConvertAll(document => document.Name);
        var count = $"{aim}: {documents.Count - misses.Count} of {documents.Count}";
        return misses.Count == 0 ? count : $"{count}, not {string.Join(' ', misses)}";
    }
}
