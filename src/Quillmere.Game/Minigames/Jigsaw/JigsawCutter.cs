using SkiaSharp;

namespace Quillmere.Game;

/// <summary>The outlines of interlocking pieces, from the picture's top left with y down.</summary>
internal sealed class JigsawCutter(Vector2 size, int columns, int rows)
{
    // An edge as five cubic curves. X is the distance from its middle and Y the height of the tab, in lengths of a cell's
    // shorter side; the first and the last point stand for the corners.
    private static readonly Vector2[] Edge =
    [
        new(-0.5f, 0), new(-0.34f, -0.01f), new(-0.2f, -0.05f), new(-0.11f, -0.025f),
        new(-0.04f, 0), new(-0.08f, 0.045f), new(-0.105f, 0.085f),
        new(-0.2f, 0.255f), new(0.2f, 0.255f), new(0.105f, 0.085f),
        new(0.08f, 0.045f), new(0.04f, 0), new(0.11f, -0.025f),
        new(0.2f, -0.05f), new(0.34f, -0.01f), new(0.5f, 0),
    ];

    private readonly Vector2 cell = size / new Vector2(columns, rows);

    public IEnumerable<SKPath> Outlines() => Enumerable.Range(0, columns * rows).Select(i => Outline(i % columns, i / columns));

    private SKPath Outline(int column, int row)
    {
        SKPoint[][] sides =
        [
            Side(column, row, across: true),
            Side(column + 1, row, across: false),
            [.. Enumerable.Reverse(Side(column, row + 1, across: true))],
            [.. Enumerable.Reverse(Side(column, row, across: false))],
        ];
        using var builder = new SKPathBuilder();
        builder.MoveTo(sides[0][0]);
        foreach (var side in sides)
        {
            for (var i = 1; i < side.Length; i += 3)
                builder.CubicTo(side[i], side[i + 1], side[i + 2]);
        }

        builder.Close();
        return builder.Detach();
    }

    // The edge that leaves a corner of the grid to the right, or downwards.
    private SKPoint[] Side(int column, int row, bool across)
    {
        var isBorder = across ? row == 0 || row == rows : column == 0 || column == columns;
        var (along, outwards) = across ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var (corner, length, unit) = (cell * new Vector2(column, row), Vector2.Dot(cell, along), Math.Min(cell.X, cell.Y));

        // Irregular, but the same on every visit.
        var quirk = (column * 7 + row * 11 + column * row * 3 + (across ? 2 : 0)) % 5;

        // Tabs point out and in by turns, and now and then one breaks the pattern.
        var pointsOut = (column + row + (across ? 1 : 0) + (quirk == 0 ? 1 : 0)) % 2 == 1;
        var height = isBorder ? 0 : pointsOut ? 1 : -1;
        var middle = length / 2 + (quirk - 2) * 0.03f * unit;
        return [.. Edge.Select((point, i) =>
        {
            var distance = i == 0 ? 0 : i == Edge.Length - 1 ? length : middle + point.X * unit;
            var place = corner + along * distance + outwards * point.Y * unit * height;
            return new SKPoint(place.X, place.Y);
        })];
    }
}
