/*
 * Builds the dialog that formController closes: a gamepad's picture with captions on both sides,
 * and one button that serves as both OK and escape. The callouts are children of JoyPad, so their
 * coordinates start from its centre and they move and hide with it.
 */
namespace Quillmere.Game;

internal static class formControllerLayout
{
    private const float LineEnd = 208;
    private const float CaptionWidth = 230;

    public static Dialog Build()
    {
        var form = new formController
        {
            JoyCon = new Image("joycon"),
            JoyPad = new Image("joypad")
            {
                Callout("controllerlook", side: -1, y: 88, new Vector2(-92, 88)),
                Callout("controllermove", side: -1, y: -20, new Vector2(-98, 28), new Vector2(-46, -20)),
                Callout("menu", side: 1, y: 104, new Vector2(33, 39)),
                Callout("controllerback", side: 1, y: 28, new Vector2(118, 28)),
                Callout("controllerselect", side: 1, y: -56, new Vector2(98, 8)),
            },
        };

        var ok = Button.Green("ok", form.Close);
        return new Window("controller", width: 1010)
        {
            new Widget { form.JoyPad.At(0, -16), form.JoyCon }.Sized(900, 256),
            ok,
        }.AsDialog(form, ok: ok, escape: ok);
    }

    /// <summary>A caption beside the picture, with a line to each of the controls that it is about.</summary>
    private static Node Callout(string term, int side, float y, params Vector2[] controls)
    {
        // Side is -1 for left and 1 for right, and mirrors the line's end, the caption and its
        // alignment. The text starts or ends 16 beyond the line's end, at 224 from the centre.
        var end = new Vector2(side * LineEnd, y);
        var style = TextStyles.Strong with { Size = 24, Align = side < 0 ? Align.End : Align.Start };
        var caption = Label.Of(term, style, CaptionWidth, 64);
        return new Node
        {
            controls.Select(control => Line(control, end)),
            controls.Append(end).Select(point => Image.Fitted("radio_dot", 22).At(point)),
            caption.At(end.X + side * (CaptionWidth / 2 + 16), y),
        };
    }

    private static Node Line(Vector2 from, Vector2 to)
    {
        // The picture is stretched to the distance, centred between the points and turned to their
        // angle: (118, 28) to (208, 28) gives length 90, angle 0 and centre (163, 28).
        var (length, angle) = (Vector2.Distance(from, to), MathF.Atan2(to.Y - from.Y, to.X - from.X));
        return new Image("callout_line").Sized(length, 8).At((from + to) / 2).Turned(float.RadiansToDegrees(angle));
    }
}
