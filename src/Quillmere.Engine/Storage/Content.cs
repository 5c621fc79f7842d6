using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmere.Engine;

/// <summary>The read-only files that ship with the game, addressed by paths such as "design/village.json".</summary>
public static class Content
{
    private static readonly JsonSerializerOptions DesignFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter() },
    };

    /// <summary>The "content" folder beside the program or, for a build inside the repository, above it.</summary>
    public static string Root { get; set; } = Locate();

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    /// <summary>Reads a design file. Keys may be in any case, enumerations are names and a vector is [x, y].</summary>
    public static T ReadJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(ReadBytes(path), DesignFormat) ?? throw new JsonException($"{path} is empty");

    /// <summary>
    /// Reads a design file as the other overload does, with a serializer written at build time: the type comes from a
    /// context made on <see cref="DesignOptions"/>. The files read before the first picture spare the start the reflection.
    /// </summary>
    public static T ReadJson<T>(string path, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(ReadBytes(path), type) ?? throw new JsonException($"{path} is empty");

    /// <summary>A copy of the design files' options, for a serializer context to take over.</summary>
    public static JsonSerializerOptions DesignOptions => new(DesignFormat);

    /// <summary>The full paths of the matching files in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    private sealed class Vector2Converter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written [x, y]");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
