namespace Quillmere.Game;

/// <summary>The folder of the editor's levels, which may be missing or out of reach.</summary>
internal static class EditorFiles
{
    public static void CreateFolder() => Attempt(() => Platform.Current.Files.CreateFolder(LevelFile.EditorFolder));

    /// <summary>
    /// The files whose names are level numbers, in numerical order. Those are written in digits, and none is below 1, for the
    /// number becomes the profile's level.
    /// </summary>
    public static List<(string Name, int Level, bool Expert)> List()
    {
        var found = new List<(string Name, int Level, bool Expert)>();
        CreateFolder();
        Attempt(() =>
        {
            foreach (var path in Platform.Current.Files.List(LevelFile.EditorFolder)
                .Where(path => Path.GetExtension(path) == ".txt"))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                var number = name.Replace("e", "");
                if (number.Length > 0 && number.All(char.IsAsciiDigit) && int.TryParse(number, out var level) && level > 0)
                    found.Add((number, level, name.Contains('e')));
            }
        });
        return [.. found.OrderBy(file => file.Level)];
    }

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"The folder {LevelFile.EditorFolder} cannot be used: {failure.Message}");
        }
    }
}
