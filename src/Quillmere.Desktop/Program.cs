using System.CommandLine;
using System.Text.Json;
using Quillmere.Desktop;

// Players give no arguments, and need not wait for the parser to load.
return args is [] ? Play(editionFile: null) : Parse(args);

static int Parse(string[] args)
{
    var edition = new Option<string>("--config") { Description = "An edition to read over the usual one", HelpName = "FILE" };
    var command = new RootCommand("Quillmere 2") { edition };
    command.SetAction(given => Play(given.GetValue(edition)));

    // Whoever starts the game with a mistyped line wants to know what is wrong with it, not the whole help.
    var parsed = command.Parse(args);
    return parsed.Errors is [var first, ..] ? Refuse($"{first.Message} See --help.") : parsed.Invoke();
}

static int Play(string? editionFile)
{
    var config = Task.Run(() => GameConfig.Load(editionFile));
    try
    {
        // A file that was asked for is checked before anything opens; the usual one is read meanwhile.
        if (editionFile != null)
            config.GetAwaiter().GetResult();

        using var host = new DesktopHost(new DesktopOptions(), () => GameStart.Run(config.GetAwaiter().GetResult()));
        host.Run();
        return 0;
    }
    catch (NoDisplayException failure)
    {
        return Refuse(failure.Message);
    }
    catch (Exception failure) when (config.IsFaulted && (failure is JsonException or ArgumentException || failure.IsFileFailure))
    {
        return Refuse($"The edition file \"{editionFile ?? "default.json"}\" cannot be used: {failure.Message}");
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return 1;
}
