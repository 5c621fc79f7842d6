namespace Quillmere.Tools;

/// <summary>The last things that a monkey did, and a fingerprint of them all: a run that repeats has the same one.</summary>
internal sealed class Trail
{
    private const int LinesKept = 40;

    private readonly Queue<string> lines = [];

    public uint Fingerprint { get; private set; }

    public void Add(long frame, string action)
    {
        var dialog = Dialogs.Top is { } top ? $" [{top.Node.FindAll<Label>().FirstOrDefault()?.Term}]" : "";
        var line = $"  {frame,6} {Scenes.ActiveName}{dialog}{(MainBase.IsUiBlocked ? " (blocked)" : "")}: {action}";
        Fingerprint = line.Aggregate(Fingerprint, static (sum, letter) => sum * 31 + letter);
        lines.Enqueue(line);
        if (lines.Count > LinesKept)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
