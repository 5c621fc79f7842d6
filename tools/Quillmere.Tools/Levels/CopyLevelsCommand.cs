/*
 * Copies the shipped level files into a folder that the user names, or into the editor's default
 * one. Files already there are kept unless --overwrite is given.
 */
using System.CommandLine;
using static System.Environment;

namespace Quillmere.Tools;

/// <summary>An editor build reads no shipped level, only the files in its save folder.</summary>
internal sealed class CopyLevelsCommand : Command
{
    public CopyLevelsCommand()
        : base("copy-levels", "Copies the shipped levels into the folder that an editor build reads.")
    {
        var folder =
            new Argument<string>("DIR") { Description = "The editor's folder", DefaultValueFactory = _ => EditorFolder() };
        var overwrite = new Option<bool>("--overwrite") { Description = "Also replace the levels that are there already" };
        Add(folder);
        Add(overwrite);
        SetAction(given => Copy(given.GetValue(folder)!, given.GetValue(overwrite)));
    }

    /// <summary>
    /// DoNotVerify returns the path even if the base folder does not exist; without it the result
    /// would be an empty string and the path would become relative.
    /// </summary>
    private static string EditorFolder() => Path.Combine(
        GetFolderPath(
            OperatingSystem.IsWindows() ? SpecialFolder.ApplicationData : SpecialFolder.LocalApplicationData,
            SpecialFolderOption.DoNotVerify),
        "Vellbrook Games",
        MainBase.GameNameSaveFolder,
        "levels");

    private static void Copy(string folder, bool overwrite)
    {
        var files = new DiskFiles();
        var levels = Content.List("levels", "*.txt")
            .Select(from => (From: from, To: Path.Combine(folder, Path.GetFileName(from)))).ToList();
        // Settled before the first write, so that the counts below tell what was there beforehand:
        // with 10 levels and 4 present, 6 are copied and 4 kept.
        var wanted = levels.FindAll(level => overwrite || !files.Exists(level.To));
        wanted.ForEach(level => files.Replace(level.To, files.Read(level.From)));
        Console.WriteLine($"Copied {wanted.Count} files to {folder}, and kept {levels.Count - wanted.Count} that were there.");
    }
}
