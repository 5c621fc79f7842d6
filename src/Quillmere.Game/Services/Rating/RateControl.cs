/*
 * Keeps the counters behind the rating prompt and shows it at a fitting moment. LogStart and
 * LogEvent raise a counter on the current instance and call Save, which decides whether a prompt
 * is due, sets NeedShowRateScreen and stores the counters. CheckRateScreen looks at that flag once
 * a second and shows the form when nothing holds it back. The form's answers come back through
 * DontAsk, LastVersionRated and Save.
 */
namespace Quillmere.Game;

/// <summary>Counts starts and events, and now and then, when the screen is quiet, asks the player for a rating.</summary>
public sealed partial class RateControl : Behaviour
{
    private const float CheckSeconds = 1;

    public static RateControl? instance { get; private set; }

    public int EventsToShow { get; init; } = 10;

    public int StartsToShowFirstTime { get; init; } = 3;

    public int StartsToShowSecondTimeTime { get; init; } = 8;

    /// <summary>The scenes in which a prompt that is due waits.</summary>
    public List<string> LevelsToIgnore { get; init; } = [];

    /// <summary>
    /// While false, a due prompt shows even in the listed scenes; showing it turns the list on
    /// again.
    /// </summary>
    public bool UseIgnoreLevelsList { get; set; } = true;

    public int EventCount { get; private set; }

    public int StartCount { get; private set; }

    /// <summary>The prompts that starts have caused.</summary>
    public int ShowCount { get; private set; }

    public bool DontAsk { get; set; }

    public string LastVersionRated { get; set; } = "";

    public bool NeedShowRateScreen { get; private set; }

    public formRate formRate { get; private set; } = null!;

    private static Preferences Preferences => Platform.Current.Preferences;

    public static void LogStart()
    {
        instance?.StartCount += 1;
        instance?.Save();
    }

    public static void LogEvent()
    {
        instance?.EventCount += 1;
        instance?.Save();
    }

    /// <summary>Decides whether the prompt is due, and stores the counters.</summary>
    public void Save()
    {
        // With the defaults, the third start brings the first prompt, and each further one caused
        // by starts takes eight more. Events are tested first; if both are due, StartCount stays
        // and is tested again at the next Save.
        var startsNeeded = ShowCount == 0 ? StartsToShowFirstTime : StartsToShowSecondTimeTime;
        if (!DontAsk && EventCount == EventsToShow)
            (EventCount, NeedShowRateScreen) = (0, true);
        else if (!DontAsk && StartCount >= startsNeeded)
            (StartCount, ShowCount, NeedShowRateScreen) = (0, ShowCount + 1, true);

        // The property names are the storage keys, so renaming a property loses its saved value.
        Preferences.Set(nameof(EventCount), EventCount);
        Preferences.Set(nameof(StartCount), StartCount);
        Preferences.Set(nameof(DontAsk), DontAsk ? 1 : 0);
        Preferences.Set(nameof(ShowCount), ShowCount);
        Preferences.Set(nameof(LastVersionRated), LastVersionRated);
    }

    protected override void OnWake()
    {
        // While the first control lives, another one adds no form, counts no start and runs no
        // check.
        if (instance is { Node.IsDestroyed: false })
            return;

        instance = this;
        formRate = formRateLayout.Build();
        Main.main.Canvas.Add(formRate.Node);
        formRate.Node.SendToBack();

        // The counters are read before LogStart, because its Save would write their starting
        // values over the stored ones; LogStart in turn needs instance to be set.
        EventCount = Preferences.GetInt(nameof(EventCount));
        StartCount = Preferences.GetInt(nameof(StartCount));
        ShowCount = Preferences.GetInt(nameof(ShowCount));
        LastVersionRated = Preferences.GetString(nameof(LastVersionRated));

        // A new version may ask again.
        DontAsk = Preferences.GetInt(nameof(DontAsk)) == 1 && LastVersionRated == MainBase.Version;
        LogStart();
        Run(CheckRateScreen());
    }

    protected override void OnFrame()
    {
        if (Platform.Current.IsDevelopmentBuild && instance == this && Input.WentDown(Key.R) && Focus.Current is not InputField)
            formRate.Show();
    }

    private IEnumerable<Wait> CheckRateScreen()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            var isIgnored = UseIgnoreLevelsList && LevelsToIgnore.Contains(Scenes.ActiveName);
            // A prompt that cannot show now stays due and is tried again after the next wait.
            if (!NeedShowRateScreen || MainBase.IsUiBlocked || isIgnored)
                continue;

            (UseIgnoreLevelsList, NeedShowRateScreen) = (true, false);
            formRate.Show();
        }
    }
}
