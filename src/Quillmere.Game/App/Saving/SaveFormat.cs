using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The save file's text: compact JSON of the records' public fields.</summary>
public static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(SaveData data) => JsonSerializer.SerializeToUtf8Bytes(data, Options);

    /// <summary>Reads a save. Whatever in it has the wrong shape goes back to its default, and the rest is kept.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static SaveData Read(string text)
    {
        var root = JsonNode.Parse(text, default, new() { AllowDuplicateProperties = false });
        KeepTheActiveProfile(root);
        var data = Prune(root, typeof(SaveData))
            ? root.Deserialize<SaveData>(Options)!
            : throw new JsonException("It holds no object");
        (data.MusicVolume, data.SfxVolume) = (Math.Clamp(data.MusicVolume, 0, 1), Math.Clamp(data.SfxVolume, 0, 1));
        data.playerList.ForEach(profile => Repair(profile.SaveData));
        data.LevelRankingList.ForEach(Repair);
        return data;
    }

    // A profile that is no record is dropped from the list, so the index of the active one counts only those that stay;
    // when the active one itself is dropped, the first that stays takes its place, as in the main menu.
    private static void KeepTheActiveProfile(JsonNode? root)
    {
        if (root is not JsonObject save || save["playerList"] is not JsonArray profiles
            || save["ActivePlayerIndex"] is not JsonValue index
            || !index.TryGetValue(out int active) || active < 0 || active >= profiles.Count)
            return;

        save["ActivePlayerIndex"] = profiles[active] is JsonObject
            ? profiles.Take(active).Count(profile => profile is JsonObject)
            : 0;
    }

    // Removes from a value all that does not fit its type, and tells whether the value itself does.
    private static bool Prune(JsonNode? node, Type type)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault();
        switch (node)
        {
            case JsonArray array when element != null:
                for (var i = array.Count - 1; i >= 0; i--)
                {
                    if (Prune(array[i], element))
                        continue;

                    // In an array the position has a meaning, so the slot stays.
                    array.RemoveAt(i);
                    if (type.IsArray)
                        array.Insert(i, new JsonObject());
                }

                return true;
            case JsonObject record when element == null && type.IsClass && type != typeof(string):
                foreach (var field in type.GetFields().Where(field => !Prune(record[field.Name], field.FieldType)))
                    record.Remove(field.Name);

                return true;
            case JsonValue value when type.IsEnum:
                return value.TryGetValue(out int member) && Enum.IsDefined(type, member);
            case JsonValue value:
                return (type == typeof(int) && value.TryGetValue(out int _))
                    || (type == typeof(float) && value.TryGetValue(out float number) && float.IsFinite(number))
                    || (type == typeof(bool) && value.TryGetValue(out bool _))
                    || (type == typeof(string) && value.GetValueKind() == JsonValueKind.String);
            default:
                return false;
        }
    }

    private static void Repair(PlayerSaveData profile)
    {
        var trophies = profile.TrophySaveList;
        profile.TrophySaveList =
            [.. Enumerable.Range(0, TrophyNumbers.Count).Select(i => trophies.ElementAtOrDefault(i) ?? new TrophySave())];
        if (!Enum.IsDefined((BookPageType)profile.ActiveBookPageIndex))
            profile.ActiveBookPageIndex = 0;
    }

    private static void Repair(LevelRanking ranking)
    {
        var kept = ranking.LevelRankingInfo;
        if (kept.Length == LevelRanking.Places)
            return;

        var missing = new LevelRanking(ranking.Level, ranking.GameMode).LevelRankingInfo
            .Where(fresh => !Array.Exists(kept, entry => entry.Name == fresh.Name));
        ranking.LevelRankingInfo = [.. kept.Concat(missing).OrderByDescending(entry => entry.Score).Take(LevelRanking.Places)];
    }
}
