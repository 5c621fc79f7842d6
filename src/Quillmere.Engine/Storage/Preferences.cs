/*
 * Holds the preferences as one JSON object in memory, read once by the constructor and written out
 * whole after a change. Reads are answered from memory alone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Engine;

/// <summary>Whole numbers and texts that belong to the installation. Every change is written at once.</summary>
public sealed class Preferences
{
    private readonly IFiles files;
    private readonly string path;
    /// <summary>
    /// Stays empty when the file is missing or unreadable, since a failed parse throws before the
    /// assignment.
    /// </summary>
    private readonly JsonObject values = [];

    public Preferences(IFiles files, string path)
    {
        (this.files, this.path) = (files, path);
        try
        {
            // Refusing duplicate keys makes them fail here as a JsonException, which the catch
            // handles, rather than later when a key is looked up.
            if (files.Exists(path))
                values = JsonNode.Parse(files.ReadText(path), default, new() { AllowDuplicateProperties = false }) as JsonObject
                    ?? throw new JsonException("It holds no object");
            else
                Log.Info("There are no preferences yet");
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure)
        {
            Log.Warning($"The preferences in {path} could not be read: {failure.Message}");
        }
    }

    /// <summary>When they were last written.</summary>
    public DateTime LastWritten => files.Exists(path) ? files.LastWritten(path) : default;

    /// <summary>
    /// A missing key, a text or a number that does not fit an int, such as 2.5, gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key) => values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <returns>Whether it reached the disk; either way it holds for this run.</returns>
    public bool Set(string key, JsonNode value)
    {
        // Memory changes first, so a value whose write failed still goes out with the next write
        // that succeeds.
        values[key] = value;
        return Write();
    }

    public void Delete(string key)
    {
        // An unknown key costs no write.
        if (values.Remove(key))
            Write();
    }

    private bool Write()
    {
        try
        {
            files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values));
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"The preferences could not be written to {path}: {failure.Message}");
            return false;
        }
    }
}
