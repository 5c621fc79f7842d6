namespace Quillmere.Game;

/// <summary>What lets a gamepad or a remote do all that a mouse and a keyboard can.</summary>
internal static class InputLayout
{
    public static Node Build(Main main)
    {
        Input.Player.Controllers.Add(AndroidRemoteController.CreateController());
        var keyboard = OnScreenKeyboardLayout.Build();
        return new Node("Devices")
        {
            new AndroidRemoteController(),
            new CursorSteering { Cursor = main.GameCursor },
            new KeyboardCaller { Keyboard = keyboard, Cursor = main.GameCursor },
            keyboard.Node.InLayer(Layers.Front),
        };
    }
}
