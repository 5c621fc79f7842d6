namespace Quillmere.Engine;

/// <summary>The pictures of a control in each of its states, and its sounds.</summary>
public sealed record ControlLook(string Normal, string Hover, string Pressed, string Disabled, string? Focus = null)
{
    public string? ClickSound { get; init; }

    /// <summary>A look whose sprites are named after the first: "button_green", "button_green_hover" and so on.</summary>
    public static ControlLook Family(string name, string? focus = null) =>
        new(name, name + "_hover", name + "_pressed", name + "_disabled", focus);
}
