/*
 * Builds the node tree of the story dialog and returns the behaviour that runs it. The window, its
 * labels and the three portraits hang under one node, which AsDialog ties to the form. All three
 * portraits are made here, and formDialog.Show later activates one and hides the others.
 */
namespace Quillmere.Game;

/// <summary>The story dialog, for any scene that lists <see cref="ArtGroup"/>.</summary>
internal static class formDialogLayout
{
    public const string ArtGroup = "portraits";

    public static formDialog Build()
    {
        var window = new Window("", width: 840, height: 270).At(190, -246);
        var form = new formDialog
        {
            Char1 = Portrait("maristel"),
            Char2 = Portrait("tobin"),
            Char3 = Portrait("wizard"),
            labelSpeaker = window.Title,
            labelText = new Label(TextStyles.Body with { Size = 25, Align = Align.Start }).Sized(720, 160).At(6, 8),
            labelClickToContinue = Label.Of("story_continue", TextStyles.Note with { Align = Align.End }, 500, 26)
                .At(92, -82),
        };
        // The glow belongs to the label, which ShowNextDialog hides until the page has been typed
        // out.
        form.labelClickToContinue.Add(new Glow { Min = 130, GlowTime = 1.6f });
        window.With(form.labelText, form.labelClickToContinue);
        new Node { window, form.Char1, form.Char2, form.Char3 }.AsDialog(form).BlackAlpha = 0.3f;
        return form;
    }

    private static Image Portrait(string speaker)
    {
        // The node's name matters beyond this method: Show passes it to labelSpeaker.SetTerm, so
        // it must stay a valid term for the speaker.
        var portrait = new Image($"portrait_{speaker}").Named(speaker).At(-406, -Screen.Height / 2 - 4);
        var eyes = new Eyes { EyesObject = new Image($"portrait_{speaker}_blink"), SpriteMeshInstance = portrait };

        // Breathing.
        portrait.ScaleTo(new Vector2(1.004f, 1.012f), 1.9f).Eased(Ease.InOutSine).Yoyo();
        return portrait.With(eyes.EyesObject).With(eyes);
    }
}
