/*
 * Compiles the sketches into level files and runs LevelChecker on the results, printing the
 * problems and returning exit code 1 if there are any.
 */
using System.CommandLine;

namespace Quillmere.Tools;

internal sealed class CompileLevelsCommand : Command
{
    public CompileLevelsCommand()
        : base("compile-levels", "Compiles tools/levels/*.sketch into content/levels and checks the documents.")
    {
        SetAction(_ =>
        {
            var problems = SketchFile.All.SelectMany(Compile).ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"Sketches: {SketchFile.All.Count()}. Problems: {problems.Count}.");
            return problems.Count == 0 ? 0 : 1;
        });
    }

    private static List<string> Compile(SketchFile file)
    {
        try
        {
            var problems = new List<string>();
            foreach (var (path, json) in file.Compile())
            {
                // Written before the check, so a document with problems still replaces the file on
                // disk.
                File.WriteAllText(Content.PathOf(path), json);
                problems.AddRange(LevelChecker.Check(json).Select(problem => $"{path}: {problem}"));
            }

            return problems;
        }
        catch (FormatException fault)
        {
            // Replaces the problems gathered so far for this sketch, but the other sketches still
            // compile. Level 7 is reported as 007.sketch.
            return [$"{file.Level:000}.sketch: {fault.Message}"];
        }
    }
}
