using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>One thing that a level asks to be broken or collected.</summary>
public sealed class BoardObjective(int goldValue)
{
    [JsonIgnore]
    public Sprite? CurrentSprite;

    [JsonIgnore]
    public int GoldValue = goldValue;

    /// <summary>Its counter on the objectives bar. An objective without one never holds the level back.</summary>
    [JsonIgnore]
    public LevelObjective? LevelObjective;

    /// <summary>How many are asked for.</summary>
    public int Qtde;

    /// <summary>How many have been done in this play.</summary>
    [JsonIgnore]
    public int QtdeCompleted;

    public string spriteId = "";

    public BoardObjective()
        : this(1)
    {
    }

    public bool ExistsAndNotCompleted => Qtde > 0 && !Completed;

    public bool Completed => LevelObjective == null || QtdeCompleted >= Qtde;

    public int Gold => Qtde * GoldValue;

    public Sprite? GetSprite() =>
        CurrentSprite?.Name == spriteId ? CurrentSprite : CurrentSprite = Board.board.getTokenSprite(spriteId);

    public void Clear() => (spriteId, Qtde, QtdeCompleted) = ("", 0, 0);
}
