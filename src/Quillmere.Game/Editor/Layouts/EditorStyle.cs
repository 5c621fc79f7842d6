namespace Quillmere.Game;

/// <summary>
/// The editor's small controls. Its texts are fixed, and each button is named after its caption or its subject.
/// </summary>
internal static class EditorStyle
{
    public static readonly TextStyle Text = TextStyles.Light with { Size = 16, Align = Align.Start, LineSpacing = 1.15f };

    public static readonly TextStyle Figure = TextStyles.Number with { Size = 20 };

    public static readonly TextStyle Heading = TextStyles.Caption with { Size = 16 };

    /// <summary>A dark panel that the brush cannot paint through.</summary>
    public static Image Well(float width, float height) => Hud.Well(width, height).Blocking();

    public static Button TextButton(string text, Action? onClick, float width, float height = 46, ControlLook? look = null) =>
        new Button(look ?? Controls.WoodLook, onClick).Sized(width, height).Named(text)
            .Showing(new Label(TextStyles.Heading with { Size = 18 }, text).Sized(width - 22, 26).At(0, 1));

    /// <summary>A value between a minus and a plus, which are named "less" and "more" and the subject.</summary>
    public static Node Stepper(string subject, Label value, Action less, Action more, float reach, float side = 32) => new()
    {
        Button.Round("icon_minus", less, side).Named($"less {subject}").At(-reach, 0),
        value.Sized(2 * reach - side, 28),
        Button.Round("icon_plus", more, side).Named($"more {subject}").At(reach, 0),
    };

    /// <summary>A dark tile that shows a golden mark while it is on.</summary>
    public static Toggle Tile(string name, float width, float height, ToggleGroup? group = null)
    {
        var toggle =
            new Toggle(Controls.Still(Frames.Tooltip.Sprite), new Image(Frames.Highlight.Sprite).Sized(width, height), group);
        return toggle.Sized(width, height).Named(name).Showing(toggle.Mark);
    }
}
