namespace Quillmere.Engine;

/// <summary>Everything outside the process. The desktop program gives the real things, a headless host its own.</summary>
public sealed record Platform
{
    public static Platform Current { get; internal set; } = null!;

    public required IWindow Window { get; init; }

    public required IFiles Files { get; init; }

    public required Preferences Preferences { get; init; }

    public required ILinks Links { get; init; }

    public required IAnalytics Analytics { get; init; }

    public IWeb Web { get; init; } = new HttpWeb();

    public IAdverts Adverts { get; init; } = new NoAdverts();

    /// <summary>None makes the game silent.</summary>
    public IAudioDevice? Audio { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The game's own folder for what it keeps; it may not exist yet.</summary>
    public required string PersistentDataFolder { get; init; }

    /// <summary>The user's application-data folder, which all programs share.</summary>
    public required string ApplicationDataFolder { get; init; }

    public DeviceKind Device { get; init; }

    public SystemKind System { get; init; }

    /// <summary>The name and version of the operating system.</summary>
    public string SystemDescription { get; init; } = global::System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Stand in for characters that the game's own typefaces lack. With none, the game's are all there is.</summary>
    public ISystemFonts? SystemFonts { get; init; } = InstalledFonts.Instance;

    public bool IsDevelopmentBuild { get; init; }
}
