/*
 * Throws random input at the game, one action for each call of MakeMischief. An action takes its
 * place from Somewhere or its key from AnyKey, notes what it does and passes events to Game.
 * Several leave something pressed on purpose, which later actions then run into, until LetGo
 * releases it all. Choices are drawn from the shared random, so adding or reordering draws changes
 * what follows for a given seed.
 */
namespace Quillmere.Tools;

// Input without a purpose. Buttons, keys, fingers and sticks may stay down while other things are done.
internal sealed partial class Monkey
{
    /// <summary>
    /// Gamepads are numbered from 0 up to this count, and LetGo removes the same range, so it
    /// covers each one used here.
    /// </summary>
    private const int Gamepads = 2;
    private const int Fingers = 3;

    /// <summary>
    /// Repeated entries weigh more: Escape and Return each take 2 of 14 chances.
    /// </summary>
    private static readonly Key[] KeysThatMatter =
    [
        Key.Escape, Key.Escape, Key.Return, Key.Return, Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.Backspace, Key.LeftControl, Key.LeftShift, Key.N,
    ];

    /// <summary>
    /// Chosen for awkward cases: a number too large for an int, markup with a format placeholder,
    /// quotes and non-Latin letters, a character of two UTF-16 units, and a run of wide letters.
    /// </summary>
    private static readonly string[] Texts =
        ["a", "Robin", " ", "7", "-1", "99999999999", "<b>{0}", "Ёж \"ß\"", "😀", "WWWWWWWWWWWWWWW"];

    private static readonly Vector2[] WindowSizes =
        [new(1366, 768), new(1366, 768), new(1229, 768), new(1792, 768), new(2700, 768), new(640, 900), new(320, 200)];

    /// <summary>
    /// Only keys that HoldKey left down; LetGo needs them to know what to release.
    /// </summary>
    private readonly HashSet<Key> heldKeys = [];

    /// <summary>
    /// Repeats set the odds: of 18 entries, clicking has 2 and LetGo has 1, so held input usually
    /// lasts through several actions.
    /// </summary>
    private void MakeMischief() => random.Pick<Action>(
        ClickAnywhere, ClickAnywhere, DragAnywhere, MoveMouse, HoldMouse, TurnWheel, PressAnyControl, PressAnyControl,
        StrikeKey, StrikeKey, HoldKey, TypeText, TouchScreen, Pinch, UseGamepad, UseGamepad, Disturb, LetGo)();

    /// <summary>Anywhere, a little beyond the view too, but mostly where there is something to hit.</summary>
    private Vector2 Somewhere()
    {
        // On a board with visible cells, half of the points fall near a cell, a quarter near a
        // widget and a quarter anywhere; without them it is half widgets, half anywhere. IsOnBoard
        // is asked before the board is read.
        if (random.OneIn(2) && IsOnBoard && Board.board.ActiveBoardTabs.VisibleTabs is { Count: > 0 } cells)
            return random.Pick(cells).Node.ViewPosition + random.Offset(30);

        return random.OneIn(2) && Pressable() is { Count: > 0 } widgets
            ? random.Pick(widgets).ViewBounds.Centre + random.Offset(20)
            : random.Offset(0.55f) * Screen.View.Size;
    }

    /// <summary>
    /// The note comes first, so it is there even if handling the events fails.
    /// </summary>
    private void Send(params InputEvent[] events)
    {
        Note(string.Join(", ", events.AsEnumerable()));
        Game.Send(events);
    }

    private void ClickAnywhere()
    {
        var (at, button) = (Somewhere(), random.OneIn(4) ? random.Pick<MouseButton>() : MouseButton.Left);
        Note($"{button} click at {at:0}");
        // One time in three this is two clicks at the same point.
        for (var clicks = random.Pick(1, 1, 2); clicks > 0; clicks--)
            Game.Click(at, button);
    }

    private void DragAnywhere()
    {
        var from = Somewhere();
        Drag(from, random.OneIn(2) ? Somewhere() : from + random.Offset(90), "");
    }

    /// <summary>Now and then something comes between the press and the release.</summary>
    private void Drag(Vector2 from, Vector2 to, string what)
    {
        Note($"drag {what} from {from:0} to {to:0}");
        if (!random.OneIn(10))
        {
            Game.DragMouse(from, to);
            return;
        }

        // From here the button is down, so the action below happens in mid-drag. Some of these
        // actions move the pointer or click themselves, which is why the release sends the target
        // position again.
        Game.Send(new MouseMoved(from), new MouseButtonChanged(MouseButton.Left, true));
        Game.MoveMouse((from + to) / 2);
        random.Pick<Action>(StrikeKey, UseGamepad, Disturb, TouchScreen, Pinch)();
        Game.Step(random.Next(90));
        Send(new MouseMoved(to), new MouseButtonChanged(MouseButton.Left, false));
    }

    private void MoveMouse() => Send(new MouseMoved(Somewhere()));

    /// <summary>
    /// Sends no release: the button stays down until LetGo or until another action happens to
    /// release it.
    /// </summary>
    private void HoldMouse() =>
        Send(new MouseMoved(Somewhere()), new MouseButtonChanged(random.Pick(MouseButton.Left, MouseButton.Right), true));

    /// <summary>
    /// The upper bound is exclusive, so this gives -5 to 5, and 0 is possible.
    /// </summary>
    private void TurnWheel() => Send(new WheelTurned(random.Next(-5, 6)));

    /// <summary>
    /// A third of the keys come from the whole enum, the rest from the short table.
    /// </summary>
    private Key AnyKey() => random.OneIn(3) ? random.Pick<Key>() : random.Pick(KeysThatMatter);

    private void StrikeKey()
    {
        var key = AnyKey();
        Note($"strike {key}");
        Game.Press(key);
    }

    private void HoldKey()
    {
        var key = AnyKey();
        heldKeys.Add(key);
        Send(new KeyChanged(key, true));
    }

    private void TypeText() => Send(random.OneIn(6) ? new TextComposed(random.Pick(Texts)) : new TextTyped(random.Pick(Texts)));

    private void TouchScreen()
    {
        var (finger, at) = (random.Next(Fingers), Somewhere());
        Send(new TouchChanged(finger, TouchPhase.Began, at));
        // The assignment inside the call moves the point itself, so the finger is later lifted
        // where it went and not where it landed.
        if (random.OneIn(2))
            Send(new TouchChanged(finger, TouchPhase.Moved, at += random.Offset(120)));
        // One touch in four stays down. Of the others, one in five is cancelled instead of ended.
        if (!random.OneIn(4))
            Send(new TouchChanged(finger, random.OneIn(5) ? TouchPhase.Canceled : TouchPhase.Ended, at));
    }

    /// <summary>Two fingers that spread, close or slide together.</summary>
    private void Pinch()
    {
        // Both adds the way before each event, the first and last included: with 3 moves, each
        // finger ends 5 ways from its starting point. It uses fingers 0 and 1, which TouchScreen
        // may have left down.
        var (first, second, firstWay, secondWay) = (Somewhere(), Somewhere(), random.Offset(25), random.Offset(25));
        Note($"pinch at {first:0} and {second:0}");
        Both(TouchPhase.Began);
        for (var steps = random.Next(1, 12); steps > 0; steps--)
            Both(TouchPhase.Moved);
        Both(TouchPhase.Ended);

        void Both(TouchPhase phase) =>
            Game.Send(new TouchChanged(0, phase, first += firstWay), new TouchChanged(1, phase, second += secondWay));
    }

    private void UseGamepad()
    {
        var (pad, button) = (random.Next(Gamepads), random.OneIn(3) ? GamepadButton.South : random.Pick<GamepadButton>());
        // The slice with only the first event leaves the button down. Three of the six choices
        // below are full presses; a stick keeps its tilt until it is moved again or its gamepad is
        // removed.
        InputEvent[] press = [new GamepadButtonChanged(pad, button, true), new GamepadButtonChanged(pad, button, false)];
        Send(random.Pick<InputEvent[]>(
            press, press, press, press[..1], [new GamepadStickMoved(pad, random.Offset(1))], [new GamepadRemoved(pad)]));
    }

    private void Disturb()
    {
        if (random.OneIn(2))
        {
            // The new size stays for the actions that follow, as LetGo does not restore it.
            Game.Window.PixelSize = random.Pick(WindowSizes);
            Note($"resize to {Game.Window.PixelSize}");
            return;
        }

        // The focus is returned in the same action, with a click in between one time in three to
        // try input while the window lacks it.
        Send(new WindowFocusChanged(false));
        if (random.OneIn(3))
            ClickAnywhere();
        Send(new WindowFocusChanged(true));
    }

    private void LetGo()
    {
        Note("let go of everything");
        // Keys are sorted so that their order does not depend on the set. Touches are read from
        // Input, as no record of them is kept here, and every mouse button is released whether it
        // is down or not.
        Game.Send(
        [
            .. heldKeys.Order().Select(key => new KeyChanged(key, false)),
            .. Input.Touches.Select(touch => new TouchChanged(touch.Finger, TouchPhase.Ended, touch.Position)),
            .. Enum.GetValues<MouseButton>().Select(button => new MouseButtonChanged(button, false)),

            // The mouse takes over first: unplugging the gamepad that is in use would open the menu.
            new MouseMoved(Input.PointerPosition),
            .. Enumerable.Range(0, Gamepads).Select(pad => new GamepadRemoved(pad)),
        ]);
        heldKeys.Clear();
    }
}
