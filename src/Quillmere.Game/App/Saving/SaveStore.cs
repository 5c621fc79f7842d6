/*
 * Reads and writes the save through SaveFormat's text, with the file as the first choice and one
 * preferences entry as the fallback. Read compares their times and returns the later one that can
 * be read; a successful Write to the file removes the fallback. Text that cannot be parsed is
 * moved or copied to a numbered file beside the save, and isInTheWay carries a failed move over to
 * the next Write.
 */
using System.Text;
using System.Text.Json;

namespace Quillmere.Game;

/// <summary>Where the save is kept: in its file, or in the preferences while that cannot be written.</summary>
internal sealed class SaveStore(IFiles files, Preferences preferences, string folder)
{
    private const string FallbackKey = "GameSave";

    private readonly string path = Path.Combine(folder, "save.sav");

    // An unreadable file is still in its place, and must not be written over.
    private bool isInTheWay;

    /// <summary>The name under which an unreadable save has been kept.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>The later of the file and the fallback that can be read; none when there is neither.</summary>
    public SaveData? Read()
    {
        // This must be worked out before ReadFile, which may move the file away. Equal times count
        // for the fallback.
        var fallbackIsLater = !files.Exists(path) || preferences.LastWritten >= files.LastWritten(path);
        var fromFile = ReadFile();
        if (fromFile != null && !fallbackIsLater)
            preferences.Delete(FallbackKey);

        // A fallback still present is the later one, or the file gave nothing; either way it goes
        // first.
        return ReadFallback() ?? fromFile;
    }

    public void Write(byte[] save)
    {
        try
        {
            // If the move fails again, the exception skips the replacement and the save goes to
            // the preferences.
            if (isInTheWay)
                MoveAside();

            files.Replace(path, save);
            // Deleted only after the file is written, so a failure in between still leaves a copy.
            preferences.Delete(FallbackKey);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            if (!preferences.Set(FallbackKey, Encoding.UTF8.GetString(save)))
                Log.Error($"The game could be saved neither to {path} nor to the preferences: {failure.Message}");
        }
    }

    private static void Attempt(Action setAside)
    {
        try
        {
            setAside();
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"The unreadable save could not be set aside: {failure.Message}");
        }
    }

    private SaveData? ReadFile()
    {
        try
        {
            // An empty file counts as no save and is not set aside.
            return files.Exists(path) && files.ReadText(path) is { Length: > 0 } text ? SaveFormat.Read(text) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsFileFailure)
        {
            // The flag is set before the attempt, so it stays set when the move fails.
            Log.Error($"The save file {path} could not be read: {failure.Message}");
            (isInTheWay, SetAsideAs) = (true, UnusedName());
            Attempt(MoveAside);
            return null;
        }
    }

    private SaveData? ReadFallback()
    {
        var text = preferences.GetString(FallbackKey);
        try
        {
            return text.Length > 0 ? SaveFormat.Read(text) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"The save in the preferences could not be read: {failure.Message}");
            Attempt(() =>
            {
                SetAsideAs = UnusedName();
                // The text is written to its file before the entry is deleted; if writing fails,
                // it stays in the preferences.
                files.Replace(Path.Combine(folder, SetAsideAs), Encoding.UTF8.GetBytes(text));
                preferences.Delete(FallbackKey);
            });
            return null;
        }
    }

    private void MoveAside()
    {
        files.Move(path, Path.Combine(folder, UnusedName()));
        isInTheWay = false;
    }

    /// <summary>
    /// Takes the lowest free number, so earlier files are kept: with 1 and 2 present, the next is
    /// 3.
    /// </summary>
    private string UnusedName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"save.unreadable-{number}.sav")
        .First(name => !files.Exists(Path.Combine(folder, name)));
}
