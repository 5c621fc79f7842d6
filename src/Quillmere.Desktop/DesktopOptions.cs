namespace Quillmere.Desktop;

/// <summary>How a <see cref="DesktopHost"/> runs. The defaults are those of the game itself.</summary>
public sealed record DesktopOptions
{
    /// <summary>A size in pixels that the window keeps, whatever the game asks for.</summary>
    public Vector2? FixedSize { get; init; }

    /// <summary>Whether a picture waits for the monitor before it is shown.</summary>
    public bool WaitsForMonitor { get; init; } = true;

    /// <summary>Whether the log has only warnings and errors.</summary>
    public bool IsQuiet { get; init; }

    public IFiles Files { get; init; } = new DiskFiles();

    public int Seed { get; init; } = Random.Shared.Next();
}
