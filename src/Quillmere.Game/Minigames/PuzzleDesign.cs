namespace Quillmere.Game;

/// <summary>How a picture is cut up.</summary>
[Retained]
public sealed record PuzzleDesign
{
    public static IReadOnlyList<PuzzleDesign> All { get; } = Content.ReadJson<PuzzleDesign[]>("design/puzzles.json");

    public string Name { get; init; } = "";

    public int Columns { get; init; }

    public int Rows { get; init; }

    /// <summary>For a tile swap: the slot in which each tile starts, in the order of their homes.</summary>
    public int[] Scramble { get; init; } = [];

    public Sprite Picture => Name + "_picture";
}
