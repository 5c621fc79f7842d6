/*
 * Holds a level as nine lists of cells plus settings, goals and items, and converts it to and from
 * JSON. System.Text.Json takes keys from the property names and writes them in declaration order,
 * so renaming or moving a property changes the output. Places and Boards run in parallel: an index
 * into one is the sub-board's index in the other, which SketchReader uses to fill a document and
 * LevelMap to read one.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Tools;

/// <summary>A level file as plain data, in the file's key order. It shares no code with the game's own reader.</summary>
public sealed class LevelDocument
{
    public const int Columns = 14;
    public const int Rows = 10;

    /// <summary>The names of the nine sub-boards and where they lie, in the order of <see cref="Boards"/>.</summary>
    public static readonly (string Name, int X, int Y)[] Places =
    [
        ("center", 0, 0), ("up", 0, -1), ("down", 0, 1), ("left", -1, 0), ("right", 1, 0),
        ("upleft", -1, -1), ("upright", 1, -1), ("downleft", -1, 1), ("downright", 1, 1),
    ];

    /// <summary>
    /// Seeds Objectives in this order, so a new document already holds all sixteen goals with a
    /// count of 0.
    /// </summary>
    private static readonly string[] ObjectiveKeys =
    [
        "Box", "Chain", "Earth", "EarthGoldNugget", "GoldTile", "Grass", "Ice", "Imp", "Metal", "Rock", "StoneLava",
        "Token1", "Token2", "Token3", "Token4", "Token5",
    ];

    public List<DocumentCell> BoardTabsCenter { get; init; } = [];
    public List<DocumentCell> BoardTabsUp { get; init; } = [];
    public List<DocumentCell> BoardTabsDown { get; init; } = [];
    public List<DocumentCell> BoardTabsLeft { get; init; } = [];
    public List<DocumentCell> BoardTabsRight { get; init; } = [];
    public List<DocumentCell> BoardTabsUpLeft { get; init; } = [];
    public List<DocumentCell> BoardTabsUpRight { get; init; } = [];
    public List<DocumentCell> BoardTabsDownLeft { get; init; } = [];
    public List<DocumentCell> BoardTabsDownRight { get; init; } = [];
    public Speeds Configuration { get; init; } = new(FadeOutSpeed: 5, QuedaSpeed: 400);
    public Settings Info { get; init; } = new();

    /// <summary>
    /// Parse and ToJson both use exactly this spelling as the key.
    /// </summary>
    [JsonPropertyName("Objetives")]
    public OrderedDictionary<string, Objective> Objectives { get; init; } =
        new(ObjectiveKeys.Select(key => KeyValuePair.Create(key, new Objective(0))));

    public ItemList LevelItems { get; init; } = new([]);

    /// <summary>
    /// Each read builds a new array, but its elements are the document's own lists: adding to
    /// Boards[5] changes BoardTabsUpLeft, while assigning to a slot changes nothing. Ignored in the
    /// JSON, which would otherwise carry the cells twice.
    /// </summary>
    [JsonIgnore]
    public List<DocumentCell>[] Boards =>
    [
        BoardTabsCenter, BoardTabsUp, BoardTabsDown, BoardTabsLeft, BoardTabsRight,
        BoardTabsUpLeft, BoardTabsUpRight, BoardTabsDownLeft, BoardTabsDownRight,
    ];

    [JsonIgnore]
    public IEnumerable<DocumentCell> Cells => Boards.SelectMany(board => board);

    /// <summary>
    /// Keys missing from the text keep the defaults of the initializers. Only the JSON literal null
    /// gives a null document and the message here; malformed text already throws in Deserialize.
    /// </summary>
    public static LevelDocument Parse(string json) =>
        JsonSerializer.Deserialize<LevelDocument>(json) ?? throw new JsonException("The level document is empty");

    public string ToJson() => JsonSerializer.Serialize(this);

    public sealed record Speeds(int FadeOutSpeed, int QuedaSpeed);

    /// <summary>
    /// The property target puts the attribute on the generated property, where the serializer looks
    /// for it.
    /// </summary>
    public sealed record Objective(int Qtde, [property: JsonPropertyName("spriteId")] string SpriteId = "");

    public sealed record ItemEntry(string Item, int Qtde);

    public sealed record ItemList(List<ItemEntry> Items);

    public sealed class Settings
    {
        public List<string> AvailableTokens { get; set; } = ["token1", "token2", "token3", "token4", "token5"];
        public int Background { get; set; } = 1;
        public bool Expert { get; set; }
        public int Level { get; set; }
        public int LevelGold { get; set; } = 250;
        public int MaxLevelItems { get; set; } = 4;
        public int MovementsLimit { get; set; } = 100;
        public int TimeLimit { get; set; } = 120;
    }
}
