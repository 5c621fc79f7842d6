namespace Quillmere.Game;

// The dialogs that are made once and serve every scene.
public sealed partial class Main
{
    /// <summary>Makes one shared dialog, closed, under the main canvas.</summary>
    public Dialog LoadPrefab(string name, Func<Dialog> build)
    {
        Stopwatch.Restart();
        var dialog = build();
        Canvas.Add(dialog.Node.Inactive().At(0, 0));
        Log.Info($"Prefab {name} loaded in {StopwatchText}");
        return dialog;
    }

    protected override void LoadPrefabs()
    {
        Log.Info("Loading Prefabs....");
        if (IsCheatEnabled)
            CanvasCursor.Add(DebugConsole.Build());
    }
}
