namespace Quillmere.Engine;

/// <summary>Toggles of which one at a time is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether the one that is on may be switched off.</summary>
    public bool AllowNone { get; set; }

    internal List<Toggle> Members { get; } = [];
}
