/*
 * Holds the figures of one completed level and turns them into two forms: CSVData, a line under
 * CSVTitle for the play log file, and ToJson, the text for the log service.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>One completed level. Its public fields, in order, are what the log service receives.</summary>
public sealed class GameLog
{
    /// <summary>
    /// These twelve columns match the placeholders of CSVData one by one, so both must change
    /// together; GameId goes into the JSON only.
    /// </summary>
    public const string CSVTitle =
        "UserName,Level,Time,TimeLeft,Moves,MovesLeft,Score,Coins,Game Mode,Game Difficulty,"
        + "Bought Extra Moves, Bought Extra Time";

    /// <summary>
    /// The serializer skips fields unless told otherwise, and this class keeps its data in them.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>This game's number in the log service.</summary>
    public int GameId = 15;

    public string UserName = "";
    public int Level;

    /// <summary>Whole seconds since the first move.</summary>
    public int Time;

    public int TimeLeft;
    public int Moves;
    public int MovesLeft;
    public int Score;
    public int Coins;
    public string GameMode = "";
    public string GameDifficulty = "";
    public bool BoughtExtraMoves;
    public bool BoughtExtraTime;

    /// <summary>
    /// A public property is serialized by default, and this one would repeat the fields inside the
    /// JSON.
    /// </summary>
    [JsonIgnore]
    public string CSVData => string.Format(
        CultureInfo.InvariantCulture,
        "{0},{1},{2},{3},{4},{5},{6},{7},{8},{9},{10},{11}",
        Quoted(UserName), Level, Time, TimeLeft, Moves, MovesLeft, Score, Coins, GameMode, GameDifficulty,
        BoughtExtraMoves, BoughtExtraTime);

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>
    /// Text with a comma, quote or line break is wrapped in quotes and its own quotes are doubled:
    /// Al "Z" becomes "Al ""Z""".
    /// </summary>
    private static string Quoted(string text) =>
        text.AsSpan().ContainsAny(",\"\r\n") ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
}
