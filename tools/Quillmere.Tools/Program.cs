using System.CommandLine;

// Every command in this namespace is one of the tools.
var root = new RootCommand("What we use to make Quillmere 2");
foreach (var command in Quillmere.Tools.Catalogue.Of<Command>())
    root.Add(command);

return root.Parse(args).Invoke();
