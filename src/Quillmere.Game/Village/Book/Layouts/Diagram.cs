namespace Quillmere.Game;

/// <summary>
/// A scrap of board for the tutorial. Its rows are words: sprites joined by '+', bottom first, with r, g, b, y, p and w
/// for the gems and '.' for nothing. A word that ends in '!' is lit, and one that ends in '?' half lit.
/// </summary>
internal sealed class Diagram : Node
{
    private const string Gems = "rgbypw";
    private const float Rim = 11;

    private readonly float side;
    private readonly Vector2 topLeft;

    /// <param name="side">The side of a cell.</param>
    /// <param name="rows">From the top.</param>
    public Diagram(float side, params string[] rows)
    {
        var cells = new Vector2(rows[0].Split(' ').Length, rows.Length);
        (this.side, topLeft) = (side, new Vector2(1 - cells.X, cells.Y - 1) * side / 2);
        Add(new Image(Frames.Well.Sprite) { Size = cells * side + new Vector2(2 * Rim) });
        foreach (var (row, words) in rows.Index())
        {
            foreach (var (column, word) in words.Split(' ').Index())
                AddCell(column, row, word);
        }
    }

    /// <summary>Lays a picture over the cells, so many cells wide.</summary>
    public Diagram Marked(string sprite, float column, float row, float cells = 1, float degrees = 0) =>
        this.With(Image.Fitted(sprite, cells * side).At(Centre(column, row)).Turned(degrees));

    /// <summary>Lays an arrow that nudges the way it points.</summary>
    public Diagram Pointing(float column, float row, float degrees)
    {
        var arrow = Image.Fitted("hint_arrow", 0.62f * side);
        var nudge = new FrameStep(() => arrow.X = 0.07f * side * (float)Math.Sin(Time.Now * 5));
        return this.With(new Node { arrow, nudge }.At(Centre(column, row)).Turned(degrees));
    }

    private Vector2 Centre(float column, float row) => topLeft + new Vector2(column, -row) * side;

    private void AddCell(int column, int row, string word)
    {
        Marked((column + row) % 2 == 0 ? "tile_1" : "tile_2", column, row);
        if (word[^1] is '!' or '?')
            Add(Image.Fitted("mark_target", side).At(Centre(column, row)).Faded(word[^1] == '!' ? 1 : 0.75f));

        foreach (var sprite in word.TrimEnd('!', '?').Split('+').Where(name => name != "."))
            Marked(sprite.Length == 1 ? $"token{Gems.IndexOf(sprite[0]) + 1}" : sprite, column, row);
    }
}
