/*
 * Builds the village's message box together with its spotlight, its arrows and a backdrop that
 * takes taps outside the panel. The OK button closes the form. A tap on the spotlit control closes
 * it too, and the backdrop then passes the tap on to that control.
 */
namespace Quillmere.Game;

internal static class frameMessageLayout
{
    /// <summary>The box, with an arrow for each of the three controls, which must already stand in their places.</summary>
    public static frameMessage Build(Widget book, Widget play, Widget firstBuilding)
    {
        var form = new frameMessage
        {
            labelMessage = new Label(TextStyles.Body with { Size = 26 }).Sized(450, 160).At(112, 36),
            ArrowBook = Arrows.At(book.WorldPosition + new Vector2(-125, 0), angle: 0),
            ArrowPlay = Arrows.At(play.WorldPosition + new Vector2(0, 115), angle: -90),
            ArrowFirstBuilding = Arrows.At(firstBuilding.WorldPosition + new Vector2(0, 125), angle: -90),
            HelpMask = new HoleMask().Tinted(Palette.Night.WithAlpha(0.55f)).Inactive().With(new FollowGO()),
        };
        var ok = Button.Green("ok", form.Close, width: 180, height: 58).At(112, -82);
        var panel = new Panel(Frames.Parchment, width: 780, height: 310)
        {
            new Image("portrait_maristel").Scaled(0.6f).At(-250, -126),
            form.labelMessage,
            ok,
        }.At(0, 10);

        // A player who does as the arrow says must not click in vain.
        var backdrop = Shade.Shield();
        backdrop.Clicked += pointer =>
        {
            // The spotlit control is the first of the three that covers the centre of the mask.
            // With no mask showing it is null, and the tap does nothing.
            var spotlit = form.HelpMask is { Active: true, Masking: true } mask
                ? Array.Find([book, play, firstBuilding], control => control.Covers(mask.Position))
                : null;
            // Comparing with true also turns away a null control, since null?.Covers gives null.
            if (spotlit?.Covers(pointer.Position) != true)
                return;

            // Close puts out the mask, so the control has to be found before this call.
            form.Close();
            // The backdrop took the real tap, so both halves of it are raised again on the
            // control.
            spotlit.Raise(PointerAction.Press, pointer);
            spotlit.Raise(PointerAction.Click, pointer);
        };

        new Node { backdrop, form.HelpMask, panel, form.ArrowBook.Node, form.ArrowPlay.Node, form.ArrowFirstBuilding.Node }
            .AsDialog(form, ok: ok, escape: ok).BlackAlpha = 0.15f;
        return form;
    }
}
