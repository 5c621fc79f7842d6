/*
 * Closes the dialog that holds it and, whenever it is enabled, shows JoyPad and hides JoyCon.
 */
namespace Quillmere.Game;

/// <summary>Shows what a gamepad's buttons do.</summary>
public sealed class formController : Behaviour
{
    public required Node JoyPad { get; init; }

    public required Node JoyCon { get; init; }

    public void Close() => Dialogs.CloseDialog(Node);

    protected override void OnEnable() => (JoyPad.Active, JoyCon.Active) = (true, false);
}
