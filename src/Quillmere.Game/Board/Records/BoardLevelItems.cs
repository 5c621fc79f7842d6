using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>The things that a level asks to be brought to the bottom of the board.</summary>
public sealed class BoardLevelItems
{
    public List<BoardLevelItem> Items = [];

    public bool Completed => Items.TrueForAll(static item => item.QtdeCompleted >= item.Qtde);

    /// <summary>The entry for a sprite name; a new one when the level has none yet.</summary>
    public BoardLevelItem GetItem(string id) =>
        Items.FindOrAdd(id, static item => item.Item, static key => new BoardLevelItem { Item = key });
}

/// <summary>One kind of item to collect.</summary>
public sealed class BoardLevelItem
{
    /// <summary>The item's sprite name.</summary>
    public string Item = "";

    [JsonIgnore]
    public LevelObjective? LevelObjective;

    /// <summary>How many are asked for.</summary>
    public int Qtde;

    /// <summary>How many have been collected.</summary>
    [JsonIgnore]
    public int QtdeCompleted;
}
