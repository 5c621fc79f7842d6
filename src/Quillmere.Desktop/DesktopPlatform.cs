using System.Runtime.InteropServices;
using static System.Environment;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>What a desktop computer gives the engine.</summary>
internal static class DesktopPlatform
{
    public static Platform Create(IWindow window, IFiles files) => new()
    {
        Window = window,
        Files = files,
        Preferences = new Preferences(files, Path.Combine(OwnFolderIn(SpecialFolder.ApplicationData), "preferences.json")),
        Links = new SystemLinks(),
        Analytics = new LoggedAnalytics(),
        Audio = SdlAudioDevice.TryOpen(),
        Clock = TimeProvider.System,
        PersistentDataFolder = OwnFolderIn(SpecialFolder.LocalApplicationData),
        ApplicationDataFolder = PathOf(SpecialFolder.ApplicationData),
        System = OperatingSystem.IsWindows() ? SystemKind.Windows
            : OperatingSystem.IsMacOS() ? SystemKind.MacOS : SystemKind.Linux,
        SystemLanguage = PreferredLanguage(),
#if DEBUG
        IsDevelopmentBuild = true,
#endif
    };

    // Without the option, a folder that does not exist yet comes back as an empty path.
    private static string PathOf(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    private static string OwnFolderIn(SpecialFolder folder) => Path.Combine(PathOf(folder), "Vellbrook Games", "Quillmere 2");

    private static unsafe string PreferredLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    private sealed class SystemLinks : ILinks
    {
        public void Open(string address)
        {
            if (!SDL_OpenURL(Directory.Exists(address) ? new Uri(Path.GetFullPath(address)).AbsoluteUri : address))
                Log.Warning($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>The desktop game reports to nobody.</summary>
    private sealed class LoggedAnalytics : IAnalytics
    {
        public void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
            Log.Info($"Analytics: {name} {string.Join(", ", parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }
}
