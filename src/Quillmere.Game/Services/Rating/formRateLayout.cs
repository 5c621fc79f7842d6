/*
 * Builds the rating dialog for RateControl, wires its three buttons to the form's methods and
 * returns the form, whose node the caller puts on the canvas.
 */
namespace Quillmere.Game;

internal static class formRateLayout
{
    private const int Stars = 5;

    public static formRate Build()
    {
        var form = new formRate
        {
            btRateNow = new Button(Controls.GreenLook).Sized(300, 68).Named("ratenow").WithLinkSound()
                .Showing(Label.Of("ratenow", TextStyles.Heading, 250, 48).At(0, 2)),
            labelRate = new Label(TextStyles.Light with { Color = Palette.Gold, Size = 24 }).Sized(500, 0),
        };

        // Wired only now, because the handler is a method of the form, and the form needs the
        // button in order to be made.
        form.btRateNow.OnClick = form.RateNow;
        // Kept in a variable because it also serves as the escape button: leaving that way counts
        // as a wish to be reminded.
        var later = Button.Wood("remindlater", form.RemindLater, 270, 56).WithLinkSound();
        new Window("ratetitle", width: 680)
        {
            new Panel(Frames.Tooltip with { Padding = new Vector2(26, 20) })
            {
                // The stars shrink outwards from the middle one: 56, 66, 76, 66, 56.
                new Row { Enumerable.Range(0, Stars).Select(i => Image.Fitted("icon_star", 76 - 10 * Math.Abs(i - Stars / 2))) },
                form.labelRate,
            },
            form.btRateNow,
            new Row { later, Button.Wood("nothanks", form.NoThanks, 270, 56).WithLinkSound() },
        }.AsDialog(form, ok: form.btRateNow, escape: later);
        return form;
    }
}
