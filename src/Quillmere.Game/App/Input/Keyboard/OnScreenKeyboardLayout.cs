/*
 * Builds the keyboard, a framed panel with the alphabets and their bottom row on the left and the
 * digits on the right, and wires each key to OnScreenKeyboard. The panel starts inactive below the
 * screen. SetActive changes the Hide flag, whose handler slides the panel up or away.
 * KeyboardCaller uses Top to lift a window clear of the keys.
 */
namespace Quillmere.Game;

internal static class OnScreenKeyboardLayout
{
    /// <summary>The y of its top edge while it is up.</summary>
    public const float Top = -Screen.Height / 2 + Margin + Height;

    /// <summary>
    /// Four rows, three gaps and the padding: 200 + 15 + 32 = 247. An alphabet's three rows plus
    /// the bottom row match the pad's four.
    /// </summary>
    private const float Height = 4 * KeyHeight + 3 * Gap + 2 * Padding;
    private const float Margin = 8;
    private const float Padding = 16;
    private const float Gap = 5;
    private const float KeyHeight = 50;
    private const float LettersWidth = 800;
    private const float PadWidth = 180;
    private const float SlideSeconds = 0.3f;

    private static readonly string[][] Alphabets =
    [
        ["qwertyuiop-", "asdfghjkl'!", "zxcvbnm,.&?"],
        ["àáâãäąçćčďèéêë", "ęěìíîïłñńňòóôõ", "öřśšßťùúüůýźżž"],
        ["йцукенгшщзх", "фывапролджэ", "ячсмитьбюъё"],
    ];

    private static readonly string[] Digits = ["789", "456", "123", "0"];

    public static OnScreenKeyboard Build()
    {
        var keyboard = new OnScreenKeyboard
        {
            showNumeric = true,
            textColor = Palette.Sepia,
            mainColor = Color.White,
            specialColor = Color.Hex(0xffd98f),
            backgroundColor = Color.White,
            mainSprite = Controls.KeyLook.Normal,
            specialSprite = Controls.KeyLook.Normal,
        };

        keyboard.panels.AddRange(Alphabets.Select(rows => Keys(keyboard, rows, LettersWidth)));
        // Copies the panels before the pad joins them, so this column gets the alphabets alone and
        // the pad lands at the last index, 3.
        var letters = new Column { Gap = Gap }.With([.. keyboard.panels]).With(BottomRow(keyboard));
        keyboard.panels.Add(Keys(keyboard, Digits, PadWidth));
        keyboard.SetKeyboardType(0);

        var frame = Frames.Well with { Padding = new Vector2(Padding) };
        var panel = new Panel(frame) { new Row { letters, keyboard.panels[^1] }, keyboard };
        // Positions are of the panel's centre: away puts its top edge half its height, 123.5,
        // below the screen's lower edge.
        var (up, away) = (new Vector2(0, Top - Height / 2), new Vector2(0, -Screen.Height / 2 - Height));
        panel.At(away).Inactive().Add(new Animator().When("Hide", hide =>
        {
            // Stops a slide still under way, so that a quick change of mind does not leave two
            // pulling in opposite directions.
            panel.KillTweens();
            panel.Active = true;
            // The panel stays active while it slides away and is switched off only on arrival.
            panel.MoveLocalTo(hide ? away : up, SlideSeconds).OnComplete(() => panel.Active = !hide);
        }));
        return keyboard;
    }

    private static Column Keys(OnScreenKeyboard keyboard, string[] rows, float width) => new Column { Gap = Gap }.With(
    [
        .. rows.Select(row => new Row { Gap = Gap }
            .With([.. row.Select(letter => Letter(keyboard, letter, (width + Gap) / row.Length - Gap))])),
    ]);

    private static Row BottomRow(OnScreenKeyboard keyboard)
    {
        const float Width = 82;
        // Must match the number of Special keys below, as the space bar takes what they and their
        // gaps leave: 800 - 7 * 87 = 191.
        const int SpecialCount = 7;
        return new Row { Gap = Gap }.With(
            Special(SpecialKey.SwitchCase, icon: "icon_shift"),
            Special(SpecialKey.Layout0, text: "ABC"),
            Special(SpecialKey.Layout1, text: "ÄÉÑ"),
            Special(SpecialKey.Layout2, text: "АБВ"),
            Letter(keyboard, ' ', LettersWidth - SpecialCount * (Width + Gap)),
            Special(SpecialKey.Backspace, icon: "icon_backspace"),
            Special(SpecialKey.Submit, icon: "icon_enter"),
            Special(SpecialKey.Hide, icon: "icon_down"));

        Button Special(SpecialKey code, string text = "", string? icon = null)
        {
            var key = Key(text, Width, size: 21).Named(code.ToString());
            key.OnClick = () => keyboard.WriteSpecialKey((int)code);
            keyboard.specialKeys.Add(key);
            return icon == null ? key : key.Showing(Image.Fitted(icon, 34).At(0, 2));
        }
    }

    private static Button Letter(OnScreenKeyboard keyboard, char letter, float width)
    {
        var key = Key(letter.ToString(), width, size: 26).Named(letter.ToString());
        // Reads the caption at the click, not the letter given here, so that SetCaps affects what
        // is typed.
        key.OnClick = () => keyboard.WriteKey(key.Caption);
        keyboard.keys.Add(key);
        return key;
    }

    /// <summary>
    /// A key must not take the focus: KeyboardCaller would then find no field in focus and put the
    /// keyboard away.
    /// </summary>
    private static Button Key(string text, float width, float size) => new Button(null) { TakesFocus = false }
        .Sized(width, KeyHeight)
        .Showing(new Label(TextStyles.Strong with { Size = size }, text).Named("Text").At(0, 3));
}
