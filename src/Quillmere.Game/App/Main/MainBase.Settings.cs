namespace Quillmere.Game;

// Each setter stores its value in the save data and applies it at once; none of them writes the file.
public abstract partial class MainBase
{
    private const float Silence = -80;
    private const float WindowedShare = 0.8f;

    /// <summary>The display's resolution when the game started.</summary>
    public Vector2 RunningResolution { get; private set; }

    /// <summary>A change of resolution is due on the next frame.</summary>
    public bool NeedChangeResolution { get; private set; }

    public static void SetMusicVolume(float value)
    {
        Settings.MusicVolume = value;
        Sound.SetMixerParameter("MusicVolume", Decibels(value));
    }

    public static void SetSFXVolume(float value)
    {
        Settings.SfxVolume = value;
        Sound.SetMixerParameter("AmbienceVolume", Decibels(value));
        Sound.SetMixerParameter("SFXVolume", Decibels(value));
    }

    public static void UpdateMusicSfxVolume()
    {
        SetMusicVolume(Settings.MusicVolume);
        SetSFXVolume(Settings.SfxVolume);
    }

    public static void SetCustomCursor(bool customCursor)
    {
        Platform.Current.Window.SetCursor(customCursor ? Art.Get(Main.main.Config.cursorTexture) : null);
        Platform.Current.Window.CursorVisible = true;
        Settings.CustomCursor = customCursor;
    }

    /// <param name="fullScreen">The setting.</param>
    /// <param name="force">Has no effect.</param>
    public static void SetFullScreen(bool fullScreen, bool force = false)
    {
        Platform.Current.Window.FullScreen = Settings.FullScreen = fullScreen;
        Main.main.NeedChangeResolution = true;
        if (Platform.Current.System == SystemKind.MacOS && Main.main.LoadingFinished)
            Main.main.Run(InsistOnResolution());
    }

    /// <summary>Applies the resolution for the stored full-screen setting.</summary>
    public static void ChangeGameRosolution()
    {
        var (window, whole) = (Platform.Current.Window, Main.main.RunningResolution);
        if (!Settings.FullScreen)
        {
            var (width, height) = ((int)(whole.X * WindowedShare), (int)(whole.Y * WindowedShare));
            window.SetResolution(width, height, fullScreen: false);
            Log.Info($"Windowed Mode - {width}x{height}");
            return;
        }

        if (window.PixelSize != whole)
            window.SetResolution((int)whole.X, (int)whole.Y, fullScreen: true);

        Log.Info($"Full Screen - {whole.X}x{whole.Y}");
    }

    /// <summary>Sets up the language: the build's fixed one, else the saved one, else the system's.</summary>
    public void ConfiguraGameLanguage()
    {
        if (Config.GameLanguage != GameLanguage.AutoDetect)
            Settings.GameLanguage = Config.GameLanguage.AsLanguageName();

        Localizer.CurrentLanguage = Settings.GameLanguage;
        Settings.GameLanguage = Localizer.CurrentLanguage;
    }

    /// <returns>Whether a translation file has taken the place of the built-in language.</returns>
    public bool CheckExternalTranslation()
    {
        if (!Config.ExternalTranslation)
            return false;

        Log.Info("Current Language : " + Localizer.CurrentLanguage);
        var path = Content.PathOf(Config.GameLanguage.AsLanguageCode() + ".txt");
        try
        {
            // Checked first, so that a file that cannot be used leaves the texts as they were.
            var text = File.ReadAllText(path);
            if (Localizer.LanguagesIn(text) is not [_, var second, ..])
                throw new IOException("It has no second language");

            Localizer.Import(text);
            Localizer.CurrentLanguage = second;
            Localizer.ApplyToLabels();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"The translation file {path} could not be used: {failure.Message}");
            return false;
        }
    }

    private static float Decibels(float volume) => volume > 0 ? 20 * MathF.Log10(volume) : Silence;

    // macOS ignores a new size while its full-screen animation runs, which takes as long whatever the game's time scale.
    private static IEnumerable<Wait> InsistOnResolution()
    {
        foreach (var pause in new[] { 0.2f, 0.5f, 1 })
        {
            yield return Wait.RealSeconds(pause);
            ChangeGameRosolution();
        }

        if (!Settings.FullScreen)
            Platform.Current.Window.FullScreen = false;
    }

    private void ApplyDueResolution()
    {
        if (!NeedChangeResolution)
            return;

        NeedChangeResolution = false;
        ChangeGameRosolution();
    }
}
