/*
 * Types into the field in focus and shows one alphabet at a time beside the numeric pad. The
 * layout fills the lists and sends clicks to WriteKey and WriteSpecialKey, while KeyboardCaller
 * sets the field and raises or lowers the keyboard as the focus changes. Without a field, keys
 * only click, though case, layout and hiding still work.
 */
namespace Quillmere.Game;

/// <summary>A keyboard on the screen, for a player who has only a gamepad or a remote.</summary>
public sealed partial class OnScreenKeyboard : Behaviour
{
    /// <summary>
    /// Both the pad's index in panels and the number of alphabets before it, so the alphabets must
    /// be added first.
    /// </summary>
    private const int NumericPad = 3;

    /// <summary>The field being typed into.</summary>
    public InputField? focus { get; private set; }

    public bool showNumeric { get; set; }

    /// <summary>The three alphabets, of which one shows at a time, and then the numeric pad.</summary>
    public List<Node> panels { get; } = [];

    public List<Button> keys { get; } = [];

    public List<Button> specialKeys { get; } = [];

    public bool isActive { get; private set; }

    public bool capsEnabled { get; private set; }

    public void WriteKey(Label t)
    {
        Sound.Play(Controls.ClickSound);
        // The caption is written as it stands, so the case shown is the case typed, and it goes at
        // the end of the text.
        focus?.Text += t.Text;
    }

    public void WriteSpecialKey(int n)
    {
        Sound.Play(Controls.ClickSound);
        switch ((SpecialKey)n)
        {
            case SpecialKey.Backspace:
                // WriteKey appends, so the caret goes to the end first and Backspace acts on the
                // same place.
                focus?.MoveCaretToEnd();
                focus?.Backspace();
                break;
            case SpecialKey.Submit:
                focus?.Submit();
                break;
            case SpecialKey.SwitchCase:
                SwitchCaps();
                break;
            case SpecialKey.Hide:
                // The field stays in focus here: KeyboardCaller sees no new field and leaves the
                // keyboard down until the field is clicked again.
                SetActive(false);
                break;
            case SpecialKey.Layout0:
                SetKeyboardType(0);
                break;
            case SpecialKey.Layout1:
                SetKeyboardType(1);
                break;
            case SpecialKey.Layout2:
                SetKeyboardType(2);
                break;
            case SpecialKey.PreviousField:
                FocusPrevious();
                break;
            case SpecialKey.NextField:
                FocusNext();
                break;
        }
    }

    public void SetFocus(InputField? i) => focus = i;

    public void SetActiveFocus(InputField i)
    {
        SetFocus(i);
        SetActive(true);
        i.MoveCaretToEnd();
    }

    public void SetActive(bool b)
    {
        // KeyboardCaller calls this in every frame without a field, so only a real change may
        // start a slide.
        if (b != isActive)
            Node.Get<Animator>().SetBool("Hide", !b);

        isActive = b;
    }

    public void SetCaps(bool b)
    {
        // The list holds the hidden alphabets too, so the case carries over when the layout
        // changes.
        foreach (var label in keys.Select(key => key.Caption))
            label.Text = b ? label.Text.ToUpperInvariant() : label.Text.ToLowerInvariant();

        capsEnabled = b;
    }

    public void SwitchCaps() => SetCaps(!capsEnabled);

    public void SetKeyboardType(int n)
    {
        if (n is < 0 or >= NumericPad)
            return;

        for (var i = 0; i < NumericPad; i++)
            panels[i].Active = i == n;
    }

    public void ShowNumeric(bool b) => panels[NumericPad].Active = showNumeric = b;

    public void FocusPrevious() => MoveFocus(-Vector2.UnitX, Vector2.UnitY);

    public void FocusNext() => MoveFocus(Vector2.UnitX, -Vector2.UnitY);

    protected override void OnStart()
    {
        ShowNumeric(showNumeric);
        ApplyAppearance();
    }

    private void MoveFocus(Vector2 direction, Vector2 otherwise)
    {
        // Tries the sideways neighbour first, then the one above or below; with neither, the focus
        // stays put.
        if (focus == null || (Focus.Neighbour(focus, direction) ?? Focus.Neighbour(focus, otherwise)) is not { } neighbour)
            return;

        if (neighbour is InputField field)
        {
            field.Select();
            SetFocus(field);
        }

        Focus.Current = neighbour;
    }
}
