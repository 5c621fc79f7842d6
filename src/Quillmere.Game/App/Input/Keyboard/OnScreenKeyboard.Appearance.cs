/*
 * Keeps the keyboard's colours and pictures and puts them on its keys. Each setter stores its
 * value and at once restyles the buttons now in keys or specialKeys, or the background. Assigning
 * a property alone changes nothing on the screen, so the layout can fill the properties in before
 * a key exists; OnStart then applies them together through ApplyAppearance.
 */
namespace Quillmere.Game;

public sealed partial class OnScreenKeyboard
{
    public required Color textColor { get; set; }

    public required Color mainColor { get; set; }

    public required Color specialColor { get; set; }

    public required Color backgroundColor { get; set; }

    /// <summary>The letter keys' picture at rest; those of their other states are named after it.</summary>
    public required Sprite mainSprite { get; set; }

    public required Sprite specialSprite { get; set; }

    public void SetTextColor(Color color)
    {
        textColor = color;
        // Only the colour is replaced, so each caption keeps the size that the layout gave it.
        foreach (var label in keys.Concat(specialKeys).Select(key => key.Caption))
            label.Style = label.Style with { Color = color };
    }

    public void SetMainColor(Color color)
    {
        mainColor = color;
        Tint(keys, color);
    }

    public void SetSpecialColor(Color color)
    {
        specialColor = color;
        Tint(specialKeys, color);
    }

    /// <summary>
    /// The cast needs a Widget as the keyboard's node; the layout provides one by adding the
    /// keyboard to a Panel.
    /// </summary>
    public void SetBackgroundColor(Color color) => ((Widget)Node).Color = backgroundColor = color;

    public void SetMainSprite(Sprite sprite)
    {
        mainSprite = sprite;
        Dress(keys, sprite);
    }

    public void SetSpecialSprite(Sprite sprite)
    {
        specialSprite = sprite;
        Dress(specialKeys, sprite);
    }

    private static void Tint(List<Button> buttons, Color color) => buttons.ForEach(key => key.Color = color);

    private static void Dress(List<Button> buttons, Sprite sprite) =>
        buttons.ForEach(key => key.Look = ControlLook.Family(sprite.Name));

    private void ApplyAppearance()
    {
        SetTextColor(textColor);
        SetMainColor(mainColor);
        SetSpecialColor(specialColor);
        SetBackgroundColor(backgroundColor);
        SetMainSprite(mainSprite);
        SetSpecialSprite(specialSprite);
    }
}
