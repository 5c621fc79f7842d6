/*
 * Builds the dialogs that outlive a change of scene. FinishLoading calls LoadPrefabs, which passes
 * each layout's build function to LoadPrefab and keeps the result in a property. Until that has
 * run the properties hold null despite their types, so nothing may read them earlier.
 */
namespace Quillmere.Game;

// The dialogs that are made once and serve every scene.
public sealed partial class Main
{
    public Dialog formOptions { get; private set; } = null!;

    public Dialog formQuitGame { get; private set; } = null!;

    public Dialog formGameMode { get; private set; } = null!;

    public Dialog formDifficulty { get; private set; } = null!;

    public Dialog formExtras { get; private set; } = null!;

    /// <summary>Makes one shared dialog, closed, under the main canvas.</summary>
    public Dialog LoadPrefab(string name, Func<Dialog> build)
    {
        // Save measures with this same stopwatch, so a build function that saved would spoil the
        // time logged here.
        Stopwatch.Restart();
        var dialog = build();
        Canvas.Add(dialog.Node.Inactive().At(0, 0));
        Log.Info($"Prefab {name} loaded in {StopwatchText}");
        return dialog;
    }

    /// <summary>
    /// StartGame gets here before it reads the save, so a builder that looks at SaveData finds only
    /// the defaults.
    /// </summary>
    protected override void LoadPrefabs()
    {
        Log.Info("Loading Prefabs....");
        formOptions = LoadPrefab("Prefabs/formOptions", interfaceOptionsLayout.Build);
        formQuitGame = LoadPrefab("Prefabs/formQuitGame", formQuitGameLayout.Build);
        formGameMode = LoadPrefab("Prefabs/formGameMode", ChoosersLayout.BuildGameMode);
        formDifficulty = LoadPrefab("Prefabs/formDifficulty", ChoosersLayout.BuildDifficulty);
        formExtras = LoadPrefab("Prefabs/formExtras", formExtrasLayout.Build);
        if (IsCheatEnabled)
            CanvasCursor.Add(DebugConsole.Build());
    }
}
