/*
 * Writes the pictures of the levels into a folder: the contact sheet on every run, and the
 * difficulty chart only when a file of kept plays is given.
 */
using System.CommandLine;

namespace Quillmere.Tools;

internal sealed class LevelPicturesCommand : Command
{
    public LevelPicturesCommand()
        : base("level-pictures", "Draws the contact sheet of the levels and, from a sweep, the chart of their difficulty")
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var plays = new Option<FileInfo>("--plays") { Description = "What levels --save wrote" }.AcceptExistingOnly();
        Add(folder);
        Add(plays);
        SetAction(given =>
        {
            // This makes the folder if it is missing and leaves an existing one as it is.
            var into = Directory.CreateDirectory(given.GetValue(folder)!.FullName).FullName;
            if (given.GetValue(plays) is { } file)
            {
                var chart = DifficultyChart.Draw(DocumentFigures.Of(Sweep.Load(file.FullName)));
                File.WriteAllText(Path.Combine(into, "difficulty.svg"), chart);
            }

            ContactSheet.Draw(Path.Combine(into, "boards.jpg"));
        });
    }
}
