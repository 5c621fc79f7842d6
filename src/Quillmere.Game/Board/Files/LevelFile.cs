using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillmere.Game;

/// <summary>Where level files are kept, and their encoding: compact JSON of the records' public fields.</summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string EditorFolder => Path.Combine(Main.main.SaveFolder, "levels");

    /// <summary>"007.txt", or "007e.txt" for the expert's version.</summary>
    public static string NameOf(int level, bool expert)
    {
        var padding = level switch { < 10 => "00", < 100 => "0", _ => "" };
        return padding + level + (expert ? "e.txt" : ".txt");
    }

    public static string EditorPath(int level, bool expert) => Path.Combine(EditorFolder, NameOf(level, expert));

    /// <summary>The editor's file in an editor build, else the shipped one; none when there is no such level.</summary>
    public static byte[]? Read(int level, bool expert)
    {
        if (Main.main.Config.LevelEditor)
        {
            var (files, path) = (Platform.Current.Files, EditorPath(level, expert));
            return files.Exists(path) ? files.Read(path) : null;
        }

        var shipped = $"levels/{NameOf(level, expert)}";
        return Content.Exists(shipped) ? Content.ReadBytes(shipped) : null;
    }

    public static byte[] Encode(BoardSaveLoad document) => JsonSerializer.SerializeToUtf8Bytes(document, Format);

    public static BoardSaveLoad Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<BoardSaveLoad>(new MemoryStream(bytes), Format) ?? throw new JsonException("it is empty");

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray())
            type.Properties.Remove(member);
    }
}
