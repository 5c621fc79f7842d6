namespace Quillmere.Game;

/// <summary>
/// How far a power-up reaches, as column and row offsets in the order in which they catch fire, and how it sounds.
/// </summary>
public sealed record Blast((int Columns, int Rows)[] Reach, string Sound, float[] BurnDelays)
{
    private static readonly (int, int)[] Cross = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly (int, int)[] Square = [(0, -1), (0, 1), (-1, 0), (-1, -1), (-1, 1), (1, 0), (1, -1), (1, 1)];
    private static readonly (int, int)[] Diamond = [.. Square, (0, -2), (0, 2), (-2, 0), (2, 0)];

    private static readonly (int, int)[] WideDiamond =
        [.. Diamond, (0, -3), (0, 3), (-1, -2), (-1, 2), (-2, -1), (-2, 1), (-3, 0), (1, -2), (1, 2), (2, -1), (2, 1), (3, 0)];

    public static Blast Of(TipoToken powerUp, bool casual) => powerUp switch
    {
        TipoToken.PowerUp_Dynamite => new(Cross, "sfx_dynamite", [0.2f]),
        TipoToken.PowerUp_Bomb => new(casual ? Diamond : Square, "sfx_bomb", [0.2f, 0.5f]),
        _ => new(casual ? WideDiamond : Diamond, "sfx_tnt", [0.2f, 0.5f, 0.7f]),
    };
}
