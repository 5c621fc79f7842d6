namespace Quillmere.Tools;

/// <summary>What a player does who has only a gamepad. Tests and shots share it.</summary>
public static class GamepadHands
{
    private const float CloseEnough = 4;
    private const float FullTiltBeyond = 60;
    private const float LeastTilt = 0.3f;

    extension(GameHost game)
    {
        public void TiltStick(Vector2 tilt) => game.Send(new GamepadStickMoved(0, tilt));

        /// <summary>Brings the game cursor to a point with the stick.</summary>
        public void SteerTo(Vector2 point)
        {
            game.RunUntil(() =>
            {
                var way = point - Input.PointerPosition;
                var tilt = Math.Clamp(way.Length() / FullTiltBeyond, LeastTilt, 1);
                Input.Post(new GamepadStickMoved(0, way.Length() < CloseEnough ? default : Vector2.Normalize(way) * tilt));
                return way.Length() < CloseEnough;
            }, what: $"the cursor is at {point}");
            game.Step();
        }

        /// <summary>Waits for each control of those names in turn, steers to it and presses it.</summary>
        public void SteerAndPress(params string[] names)
        {
            foreach (var name in names)
            {
                game.RunUntil(() => game.FindPressable(name) != null, what: $"a control \"{name}\" can be pressed");

                // It may still be sliding into place.
                game.Run(0.4f);
                game.SteerTo(game.FindPressable(name)!.ViewBounds.Centre);
                game.Press(GamepadButton.South);
            }
        }
    }
}
