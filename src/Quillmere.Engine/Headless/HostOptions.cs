namespace Quillmere.Engine;

/// <summary>The machine that a headless host pretends to be.</summary>
public record HostOptions
{
    public int Seed { get; init; } = 1;

    public Vector2 WindowSize { get; init; } = new(1366, 768);

    /// <summary>The files of an earlier host, to start the same installation again.</summary>
    public MemoryFiles? Files { get; init; }

    /// <summary>The date and time at which it starts; its clock runs with the frames.</summary>
    public DateTime Date { get; init; } = new(2026, 3, 5, 12, 0, 0);

    /// <summary>Changes anything else about the platform: its device, system, language or audio.</summary>
    public Func<Platform, Platform>? Platform { get; init; }
}
