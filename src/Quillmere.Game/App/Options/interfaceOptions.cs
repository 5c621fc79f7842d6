/*
 * Fills the dialog's controls from the save when it is enabled, then has the save back up its
 * settings so that Cancel can restore them. The handlers of the sliders and check boxes apply
 * their values at once, while the radios for mode and difficulty are read when Ok runs. Ok saves,
 * closes the dialog and, after a change of difficulty inside a level, loads the level scene again.
 */
namespace Quillmere.Game;

/// <summary>The options dialog. Sound and display change at once; the way of playing changes with OK.</summary>
public sealed partial class interfaceOptions : Behaviour
{
    private const float RestartSeconds = 1;

    public required Slider SFXVolume { get; init; }

    public required Slider MusicVolume { get; init; }

    public required Toggle cbCustomCursor { get; init; }

    public required Toggle cbFullScreen { get; init; }

    public required Toggle cbShowHelp { get; init; }

    public required Toggle cbShowHint { get; init; }

    public required Toggle cbChallenge { get; init; }

    public required Toggle cbTimed { get; init; }

    public required Toggle cbRelaxed { get; init; }

    public required Toggle cbExpert { get; init; }

    public required Toggle cbCasual { get; init; }

    private static SaveData Saved => Main.main.SaveData;

    private static PlayerSaveData? ProfileIfAny => Saved.ActivePlayer?.SaveData;

    private static bool IsDesktop => Platform.Current.Device == DeviceKind.Desktop;

    /// <summary>
    /// With no active profile the assignment is skipped, so the dialog also works before a profile
    /// exists.
    /// </summary>
    public void ShowHelp(bool v) => ProfileIfAny?.ShowHelp = v;

    public void ShowHint(bool v) => ProfileIfAny?.ShowHint = v;

    public void CustomCursor(bool v)
    {
        // Filling the toggle from the saved value in OnEnable therefore sets nothing.
        if (v != Saved.CustomCursor)
            MainBase.SetCustomCursor(v);
    }

    public void FullScreen(bool v)
    {
        // Setting it again would undo the player's own resizing of the window.
        if (v != Saved.FullScreen)
            MainBase.SetFullScreen(v);
    }

    public void SetSFXVolume(float v) => MainBase.SetSFXVolume(v);

    public void SetMusicVolume(float v) => MainBase.SetMusicVolume(v);

    /// <summary>Opens the two choosers that explain each way of playing; what is chosen there then shows here.</summary>
    public void ChangeGameMode() => Dialogs.ShowDialog(Main.main.formGameMode, onClose: () =>
    {
        // The second chooser may be open by the time the first one closes; the radios are then
        // refreshed when the second closes too.
        if (Main.main.formDifficulty.IsOpen)
            Main.main.formDifficulty.OnClose += ShowWayOfPlaying;
    });

    public void Ok()
    {
        // Challenge is what remains when neither relaxed nor timed is on.
        ProfileIfAny?.GameMode = cbRelaxed.IsOn ? GameMode.gmRelaxed : cbTimed.IsOn ? GameMode.gmTimed : GameMode.gmChallenge;
        ProfileIfAny?.Difficulty = cbCasual.IsOn ? Difficulty.Casual : Difficulty.Expert;
        Main.main.Save();
        Dialogs.CloseDialog(Node);
        // The comparison is with the backup taken in OnEnable and covers the difficulty alone:
        // from Casual to Expert in a level goes on to the restart, from relaxed to timed returns
        // here.
        if (!Saved.ChangedGameMode() || Scenes.ActiveName != SceneNames.Level)
            return;

        // The block and the delay below share one constant, so they must be changed together.
        MainBase.SetBlockedUiTickCount(RestartSeconds);
        Tween.AfterRealTime(Node, RestartSeconds, () =>
        {
            Dialogs.CloseModals();
            LoadingScreen.LoadLevel(SceneNames.Level);
        });
    }

    public void Cancel()
    {
        Saved.Restore();
        Dialogs.CloseDialog(Node);
    }

    protected override void OnWake() => cbCustomCursor.Active = cbFullScreen.Active = IsDesktop;

    protected override void OnFrame() => cbCustomCursor.Active = IsDesktop && InputHelper.CanShowCustomCursor;

    protected override void OnEnable()
    {
        ResetLanguage();
        (cbCustomCursor.IsOn, cbFullScreen.IsOn) = (Saved.CustomCursor, Saved.FullScreen);
        (SFXVolume.Value, MusicVolume.Value) = (Saved.SfxVolume, Saved.MusicVolume);
        if (ProfileIfAny is { } profile)
            (cbShowHelp.IsOn, cbShowHint.IsOn) = (profile.ShowHelp, profile.ShowHint);

        ShowWayOfPlaying();
        Saved.Backup();
    }

    private void ShowWayOfPlaying()
    {
        // A missing profile gives null, which falls through to challenge here and to casual below.
        var mode = ProfileIfAny?.GameMode switch
        {
            GameMode.gmRelaxed => cbRelaxed,
            GameMode.gmTimed => cbTimed,
            _ => cbChallenge,
        };
        var difficulty = ProfileIfAny?.Difficulty == Difficulty.Expert ? cbExpert : cbCasual;
        mode.IsOn = difficulty.IsOn = true;
    }
}
