namespace Quillmere.Game;

/// <summary>The sixteen objectives that a level may set.</summary>
public sealed class BoardObjectives
{
    private const int GoldTileValue = 2;

    public BoardObjective Box = new();
    public BoardObjective Chain = new();
    public BoardObjective Earth = new();
    public BoardObjective EarthGoldNugget = new();
    public BoardObjective GoldTile = new(GoldTileValue);
    public BoardObjective Grass = new();
    public BoardObjective Ice = new();
    public BoardObjective Imp = new();
    public BoardObjective Metal = new();
    public BoardObjective Rock = new();
    public BoardObjective StoneLava = new();
    public BoardObjective Token1 = new();
    public BoardObjective Token2 = new();
    public BoardObjective Token3 = new();
    public BoardObjective Token4 = new();
    public BoardObjective Token5 = new();

    public BoardObjective[] Colours => [Token1, Token2, Token3, Token4, Token5];

    public BoardObjective[] All =>
        [Box, Chain, Earth, EarthGoldNugget, GoldTile, Grass, Ice, Imp, Metal, Rock, StoneLava, .. Colours];

    // Spelt out because it is asked every frame, and All makes a new array.
    public bool Completed =>
        Box.Completed && Chain.Completed && Earth.Completed && EarthGoldNugget.Completed && GoldTile.Completed
        && Grass.Completed && Ice.Completed && Imp.Completed && Metal.Completed && Rock.Completed && StoneLava.Completed
        && Token1.Completed && Token2.Completed && Token3.Completed && Token4.Completed && Token5.Completed;

    /// <summary>Gives the objectives their gold values, which a level file does not carry. Grass keeps its own.</summary>
    public void Start()
    {
        foreach (var objective in All)
        {
            if (objective != Grass)
                objective.GoldValue = objective == GoldTile ? GoldTileValue : 1;
        }
    }

    /// <summary>The objective that a piece of this kind counts for when it leaves the board.</summary>
    public BoardObjective? For(TipoToken kind) => kind switch
    {
        TipoToken.Rock => Rock,
        TipoToken.Box => Box,
        TipoToken.Metal => Metal,
        TipoToken.StoneLava => StoneLava,
        TipoToken.EarthGoldNugget => EarthGoldNugget,
        TipoToken.Earth or TipoToken.EarthBomb or TipoToken.EarthTNTBarrel or TipoToken.EarthDynamite => Earth,
        _ => null,
    };
}
