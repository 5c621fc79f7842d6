using Microsoft.Extensions.Logging;

namespace Quillmere.Game;

/// <summary>The last lines of the log on the screen, for builds with cheats. F1 shows and hides it; an error shows it.</summary>
public sealed class DebugConsole(Label label) : Behaviour
{
    private const int Lines = 14;
    private const int LongestLine = 150;

    private readonly Queue<string> lines = [];
    private bool hasNewError;

    public static Node Build()
    {
        var label =
            new Label(TextStyles.Light with { Size = 16, Align = Align.Start }) { Wraps = false }.Sized(1180, 300).At(0, 140);
        return new Node("DebugConsole") { new DebugConsole(label), label.Inactive() };
    }

    protected override void OnEnable() => Log.Written += Remember;

    protected override void OnDisable() => Log.Written -= Remember;

    protected override void OnFrame()
    {
        lock (lines)
        {
            if (hasNewError)
                label.Active = true;
            else if (Input.WentDown(Key.F1))
                label.Active = !label.Active;
            hasNewError = false;
            if (label.Active)
                label.Text = RichText.Literal(string.Join('\n', lines));
        }
    }

    // Lines also come from the threads that prepare art and sound.
    private void Remember(LogLevel level, string line)
    {
        lock (lines)
        {
            lines.Enqueue(line[..Math.Min(line.Length, LongestLine)].ReplaceLineEndings(" "));
            if (lines.Count > Lines)
                lines.Dequeue();

            hasNewError |= level >= LogLevel.Error;
        }
    }
}
