using System.CommandLine;
using System.Text.Json;
using Quillmere.Desktop;

// Players give no arguments, and need not wait for the parser to load.
return args is [] ? Play(editionFile: null) : Parse(args);

static int Parse(string[] args)
{
    var edition = new Option<string>("--config") { Description = "An edition file to read over the usual one", HelpName = "FILE" };
    var command = new RootCommand("Quillmere 2") { edition };
    command.SetAction(given => Play(given.GetValue(edition)));
    return command.Parse(args).Invoke();
}

static int Play(string? editionFile)
{
    GameConfig config;
    try
    {
        config = GameConfig.Load(editionFile);
    }
    catch (Exception failure) when (failure is JsonException or ArgumentException || failure.IsFileFailure)
    {
        return Refuse($"The edition file \"{editionFile ?? "default.json"}\" cannot be used: {failure.Message}");
    }

    try
    {
        using var host = new DesktopHost(new DesktopOptions(), () => GameStart.Run(config));
        host.Run();
        return 0;
    }
    catch (NoDisplayException failure)
    {
        return Refuse(failure.Message);
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
    return 1;
}
