using System.Text.Json.Serialization;

namespace Quillmere.Tools;

/// <summary>One visible cell of a level file, in the file's key order.</summary>
public sealed class DocumentCell
{
    [JsonPropertyName("Coluna")] public int Column { get; set; }
    public bool EmptyAtStart { get; set; }
    [JsonPropertyName("Linha")] public int Row { get; set; }
    public bool NoSpawn { get; set; }
    [JsonPropertyName("BoardTabNavigator")] public DocumentArrow Arrow { get; set; }
    [JsonPropertyName("PresoPattern")] public DocumentTrap Trap { get; set; }
    [JsonPropertyName("TipoToken")] public DocumentKind Kind { get; set; }
    [JsonPropertyName("Token")] public string Sprite { get; set; } = "";
    [JsonPropertyName("Obstacle")] public string TrapSprite { get; set; } = "";
    [JsonPropertyName("TokenSpecial")] public int Gold { get; set; }
    [JsonPropertyName("Locked")] public int Area { get; set; }
    public bool Grass { get; set; }
    [JsonPropertyName("BoardTabCannon")] public DocumentCannon Cannon { get; set; }
    [JsonPropertyName("TokenFixo")] public bool FixedColour { get; set; }
    [JsonPropertyName("PortalIN")] public int Entrance { get; set; } = -1;
    [JsonPropertyName("PortalOUT")] public int Exit { get; set; } = -1;

    /// <summary>1 to 4 for a key, else 0.</summary>
    internal int KeyNumber => NumberFrom(DocumentKind.FirstKey, 4);

    /// <summary>1 to 4 for a lock, else 0.</summary>
    internal int LockNumber => NumberFrom(DocumentKind.FirstLock, 4);

    internal bool IsRockPiece => NumberFrom(DocumentKind.FirstRockPiece, 8) > 0;

    internal bool IsPowerUp => Kind is DocumentKind.Dynamite or DocumentKind.Bomb or DocumentKind.Barrel;

    internal bool IsPortal => Entrance >= 0 || Exit >= 0;

    internal bool IsArrow => Arrow != DocumentArrow.None;

    /// <summary>The step along the row in which the cell's cannon fires; 0 without one.</summary>
    internal int Aim => Cannon switch { DocumentCannon.Left => -1, DocumentCannon.Right => 1, _ => 0 };

    /// <summary>The key of the objective that the cell's token counts towards, if any.</summary>
    private string? Objective => Kind switch
    {
        DocumentKind.Box => "Box",
        DocumentKind.Rock => "Rock",
        DocumentKind.Metal => "Metal",
        DocumentKind.Lava => "StoneLava",
        DocumentKind.Nugget => "EarthGoldNugget",
        >= DocumentKind.Earth => "Earth",
        DocumentKind.Plain when Trap == DocumentTrap.Chain => "Chain",
        DocumentKind.Plain when Trap == DocumentTrap.Ice => "Ice",
        _ => null,
    };

    internal bool CountsFor(string objective) => objective == "GoldTile" ? Gold > 0 : Objective == objective;

    private int NumberFrom(DocumentKind first, int count) => Kind >= first && Kind < first + count ? Kind - first + 1 : 0;
}
