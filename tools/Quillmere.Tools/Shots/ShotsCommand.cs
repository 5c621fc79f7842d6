/*
 * Gathers the shots of the IShots classes, keeps those whose name starts as asked, and hands them
 * to Take one after the other. Take starts a host for the shot, lets its stage act, saves the
 * picture and then checks the visible labels. The problems it counts are added up, and they decide
 * the exit code, so a script can use the command as a test of the layout.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillmere.Tools;

/// <summary>Draws every screen and dialog to a PNG, and reports text that does not fit its box.</summary>
internal sealed class ShotsCommand : Command
{
    /// <summary>
    /// A label shrunk below this counts as a problem even though it fits; exactly 14 still passes.
    /// </summary>
    private const float SmallestLegibleSize = 14;

    public ShotsCommand()
        : base("shots", "Draws every screen and dialog to a PNG")
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--language") { Description = "A language's code", DefaultValueFactory = _ => "en" };
        var size = new Option<Vector2>("--size") { Description = "WxH", DefaultValueFactory = _ => new Vector2(1366, 768) };
        // The empty default is the start of any name, so without this option no shot is left out.
        var only = new Option<string>("--only") { Description = "The start of a shot's name", DefaultValueFactory = _ => "" };
        language.AcceptOnlyFromAmong([.. GameUtils.Languages.Select(known => known.Folder)]);
        size.CustomParser = ParseSize;

        Add(folder);
        Add(language);
        Add(size);
        Add(only);
        SetAction(given =>
        {
            // The list is made once, because it is both drawn and counted, and the areas build
            // their shots anew whenever they are asked.
            var shots = Catalogue.Of<IShots>()
                .SelectMany(area => area.Shots)
                .Where(shot => shot.Name.StartsWith(given.GetValue(only)!))
                .ToList();
            var problems = shots.Sum(shot =>
                Take(shot, given.GetValue(folder)!, given.GetValue(language)!, given.GetValue(size)));
            Console.WriteLine($"{shots.Count} shots, {problems} problems");
            // One problem in one shot is enough for exit code 1.
            return problems == 0 ? 0 : 1;
        });
    }

    /// <summary>
    /// Accepts two whole numbers from 0 to 65535 around a small x: 1920x1080 gives (1920, 1080),
    /// while 1920 or 1920x1080x2 is refused. The default returned after AddError is not used as a
    /// size, since a parse error keeps the action from running.
    /// </summary>
    private static Vector2 ParseSize(ArgumentResult result)
    {
        var sides = result.Tokens[0].Value.Split('x');
        if (sides.Length == 2 && ushort.TryParse(sides[0], out var width) && ushort.TryParse(sides[1], out var height))
            return new Vector2(width, height);

        result.AddError("A size is written like 1920x1080");
        return default;
    }

    private static int Take(Shot shot, string folder, string language, Vector2 size)
    {
        var problems = new List<string>();
        try
        {
            // The window size replaces the shot's own. Its Platform callback, if it has one, runs
            // first and its result is then given the language, so the choice on the command line
            // wins.
            using var game = new GameHost(shot.Options with
            {
                WindowSize = size,
                Platform = platform => (shot.Options.Platform?.Invoke(platform) ?? platform) with
                {
                    SystemLanguage = GameUtils.Languages.First(known => known.Folder == language).SystemCode,
                },
            });
            shot.Stage(game);
            game.Screenshot(Path.Combine(folder, shot.Name + ".png"));
            // A label that does not fit is reported as overflowing whatever its size; one that
            // fits at 12 is reported as shrinking to 12.
            problems.AddRange(game.VisibleLabels
                .Where(label => !label.Fits || label.FittedSize < SmallestLegibleSize)
                .Select(label => $"{label.Term} {label} {(label.Fits ? $"shrinks to {label.FittedSize}" : "overflows")}"));
        }
        catch (Exception failure)
        {
            // A failure counts as one problem of this shot, so the remaining shots are still
            // drawn. The host has been disposed by then.
            problems.Add(failure.Message);
        }

        problems.ForEach(problem => Console.WriteLine($"{shot.Name}: {problem}"));
        return problems.Count;
    }
}
