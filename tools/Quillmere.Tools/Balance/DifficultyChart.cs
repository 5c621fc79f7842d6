/*
 * Stacks five panels in one SVG, each with its own value scale and the same level axis. Draw
 * writes the frame and the legend, then has each Panel yield its markup piece by piece. Points are
 * joined in the order of the list, so the documents must come in level order for a line to run
 * from left to right.
 */
using System.Text;
using static System.FormattableString;

namespace Quillmere.Tools;

/// <summary>Draws the figures of a sweep, level by level, as an SVG.</summary>
internal static class DifficultyChart
{
    private const int Left = 50;
    private const int LevelWidth = 10;
    private const int PanelHeight = 150;
    private const int PanelGap = 56;
    private const int GridLines = 4;
    private const int Right = Left + LevelWidth * PlayerSaveData.LastLevel;

    private static readonly (bool Expert, string Name, string Colour)[] Series =
        [(true, "expert", "#c2552d"), (false, "casual", "#1f6f8b")];

    /// <summary>
    /// The number is the value at the panel's top edge. Values must come in the unit of the title,
    /// so seconds are divided by 60 and shares multiplied by 100.
    /// </summary>
    private static readonly Panel[] Panels =
    [
        new("Moves needed, median", 160, document => document.Moves.Median),
        new("Minutes needed, median", 16, document => document.Seconds.Median / 60),
        new("Move limit that the median win leaves unused, %", 100, document => 100 * document.Moves.Unused),
        new("Won within the move limit, %", 100, document => 100 * document.Moves.WinRate),
        new("Won within the time limit, %", 100, document => 100 * document.Seconds.WinRate),
    ];

    public static string Draw(List<DocumentFigures> documents)
    {
        var (width, height) = (Right + 20, Panels.Length * (PanelHeight + PanelGap) + 30);
        var svg = new StringBuilder()
            .Append($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" """)
            .AppendLine("""font-family="sans-serif" font-size="12" fill="#2b1b2e">""")
            .AppendLine($"""<rect width="{width}" height="{height}" fill="#fffdf6"/>""");
        // The legend sits on the first panel's title line, right-aligned, and each name ends 60 to
        // the left of the one before.
        foreach (var (index, (_, name, colour)) in Series.Index())
            svg.AppendLine(Text(Right - 60 * index, PanelGap - 10, "end", name, $"""fill="{colour}" font-weight="bold" """));

        foreach (var (index, panel) in Panels.Index())
            svg.AppendJoin('\n', panel.Draw(documents, bottom: (index + 1) * (PanelHeight + PanelGap))).AppendLine();

        return svg.AppendLine("</svg>").ToString();
    }

    /// <summary>
    /// Coordinates need a decimal point whatever the machine's culture, since a decimal comma would
    /// split a number in two. The text goes in unescaped, so it must be valid as XML content.
    /// </summary>
    private static string Text(double x, double y, string anchor, object text, string style = "") =>
        Invariant($"""<text x="{x}" y="{y}" text-anchor="{anchor}" {style}>{text}</text>""");

    private sealed record Panel(string Title, int Top, Func<DocumentFigures, double> Value)
    {
        public IEnumerable<string> Draw(List<DocumentFigures> documents, int bottom)
        {
            yield return Text(Left, Y(Top) - 10, "start", Title, """font-weight="bold" font-size="14" """);
            // Multiplying before the whole-number division keeps the steps even: a top of 160
            // gives 0, 40, 80, 120 and 160.
            foreach (var value in Enumerable.Range(0, GridLines + 1).Select(line => line * Top / GridLines))
            {
                yield return Invariant($"""<path d="M{Left} {Y(value)}H{Right}" stroke="#e0d8c4"/>""");
                yield return Text(Left - 6, Y(value) + 4, "end", value);
            }

            for (var level = 10; level <= PlayerSaveData.LastLevel; level += 10)
                yield return Text(Left + LevelWidth * level, bottom + 16, "middle", level);

            foreach (var (expert, _, colour) in Series)
            {
                var points = string.Join(' ', documents.Where(document => document.Expert == expert)
                    .Select(document => Invariant($"{Left + LevelWidth * document.Level},{Y(Value(document)):0.#}")));
                yield return $"""<polyline points="{points}" fill="none" stroke="{colour}" stroke-width="2"/>""";
            }

            // SVG counts downwards, so larger values are subtracted from the bottom. With a bottom
            // of 206 and a top of 160, 80 lands at 131. Nothing is clamped: a value over the top
            // is drawn above the panel.
            double Y(double value) => bottom - PanelHeight * value / Top;
        }
    }
}
