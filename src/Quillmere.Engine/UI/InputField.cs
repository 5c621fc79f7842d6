/*
 * Keeps plain text and a caret, and shows both through a child label. Focus.Step calls ReadKeys
 * while the field has the focus; typed and deleted text goes through Replace, then the Text
 * setter, which has the last word on what is accepted. MoveCaret ends each change by rebuilding
 * the label, with any unfinished input-method text inserted at the caret but kept out of Text.
 */
using System.Globalization;

namespace Quillmere.Engine;

/// <summary>One line of typed text. While it has the focus it takes text from the keyboard and from input methods.</summary>
public sealed class InputField : Control
{
    private const float Margin = 18;
    private const float BlinkSeconds = 1.06f;

    private readonly Label label;
    private string composing = "";
    /// <summary>
    /// An index into Text in UTF-16 units, from 0 to Text.Length; Insert and the slices throw
    /// outside that range.
    /// </summary>
    private int caret;

    public InputField(ControlLook look, Label label, float width, float height)
        : base(look)
    {
        Size = new Vector2(width, height);
        Add(this.label = label.Sized(width - 2 * Margin, height));
        label.Wraps = false;
    }

    public event Action<string>? Submitted;

    /// <summary>The most characters, as a reader counts them; 0 for no limit.</summary>
    public int CharacterLimit { get; init; }

    /// <summary>Refuses an edit whose result does not pass.</summary>
    public Func<string, bool>? Accepts { get; init; }

    /// <summary>What is typed, as plain text. Setting it cuts it to the limit and moves the caret to its end.</summary>
    public string Text
    {
        get;
        set
        {
            var elements = new StringInfo(value);
            var cut = CharacterLimit > 0 && elements.LengthInTextElements > CharacterLimit
                ? elements.SubstringByTextElements(0, CharacterLimit)
                : value;
            // Empty text skips Accepts, so the field can be cleared whatever the rule. Setting the
            // text it already has leaves the caret where it was.
            if (cut == field || (cut.Length > 0 && Accepts?.Invoke(cut) == false))
                return;

            field = cut;
            MoveCaretToEnd();
        }
    } = "";

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent go together. At the start
    /// of the text this gives 0, and NextBoundary at the end adds 0, so deleting there changes
    /// nothing.
    /// </summary>
    private int PreviousBoundary => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int NextBoundary => caret + StringInfo.GetNextTextElementLength(Text.AsSpan(caret));

    public void MoveCaretToEnd() => MoveCaret(Text.Length);

    /// <summary>Removes the character before the caret.</summary>
    public void Backspace() => Replace(PreviousBoundary, caret, "");

    public override void Submit() => Submitted?.Invoke(Text);

    /// <summary>Takes the focus, as a press would.</summary>
    public void Select() => Focus.Current = this;

    /// <summary>
    /// Does not call the base, whose Space would submit; here Return does.
    /// </summary>
    protected internal override void ReadKeys()
    {
        foreach (var rune in Input.TypedText.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
            Replace(caret, caret, rune.ToString());

        // The composing text changes without an edit to Text, so the caret is set to its own place
        // just to rebuild the label.
        if (composing != Input.ComposingText)
        {
            composing = Input.ComposingText;
            MoveCaret(caret);
        }

        if (Input.Repeated(Key.Backspace))
            Backspace();
        else if (Input.Repeated(Key.Delete))
            Replace(caret, NextBoundary, "");
        else if (Input.Repeated(Key.Left) || Input.Repeated(Key.Home))
            MoveCaret(Input.Repeated(Key.Home) ? 0 : PreviousBoundary);
        else if (Input.Repeated(Key.Right) || Input.Repeated(Key.End))
            MoveCaret(Input.Repeated(Key.End) ? Text.Length : NextBoundary);
        else if (Input.WentDown(Key.Return) && PointerRouter.CanReach(this))
            Submit();
    }

    /// <summary>
    /// Focus changes Current before it tells the old control and then the new one, so between two
    /// fields the null comes first and the new field's box stands.
    /// </summary>
    protected internal override void OnFocusChanged() =>
        Platform.Current.Window.SetTextInput(HasFocus ? ViewBounds.Transformed(Screen.ViewToPixels) : null);

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds / 2)
        {
            // CaretX is given a count of runes, not UTF-16 units: an emoji that moves the caret by
            // 2 can count as 1.
            var x = label.CaretX((Text[..caret] + composing).EnumerateRunes().Count());
            painter.Fill(Box.Centred(new Vector2(x + 1, 0), new Vector2(2, label.Style.Size * 1.1f)), label.Style.Color);
        }
    }

    private void Replace(int from, int to, string typed)
    {
        var wanted = Text[..from] + typed + Text[to..];
        // Typing past the limit is refused here, since the setter would cut the end of the text
        // instead. Deletions pass.
        if (typed.Length > 0 && CharacterLimit > 0 && new StringInfo(wanted).LengthInTextElements > CharacterLimit)
            return;

        Text = wanted;
        // The setter put the caret at the end, so it is brought back: "x" typed at 2 in "abcd"
        // gives "abxcd" and caret 3. A refused edit leaves it alone.
        if (Text == wanted)
            MoveCaret(from + typed.Length);
    }

    private void MoveCaret(int index)
    {
        caret = index;
        label.Text = RichText.Literal(Text.Insert(caret, composing));
    }
}
