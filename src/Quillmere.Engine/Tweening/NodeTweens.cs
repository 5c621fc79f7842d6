namespace Quillmere.Engine;

/// <summary>
/// The tweens of a node. Each returns its <see cref="Tween"/>, ready for an ease, a delay, loops and callbacks.
/// </summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public bool IsTweening => node.TweenList is { Count: > 0 };

        /// <summary>Moves to a point of the world.</summary>
        public Tween MoveTo(Vector2 world, float seconds) =>
            Vector(node, TweenedProperty.Position, () => node.WorldPosition, p => node.WorldPosition = p, _ => world, seconds);

        public Tween MoveLocalTo(Vector2 local, float seconds) =>
            Vector(node, TweenedProperty.Position, () => node.Position, p => node.Position = p, _ => local, seconds);

        public Tween MoveBy(Vector2 offset, float seconds) =>
            Vector(node, TweenedProperty.Position, () => node.Position, p => node.Position = p, from => from + offset, seconds);

        public Tween MoveXTo(float x, float seconds) =>
            Tween.Value(node, TweenedProperty.X, () => node.X, value => node.X = value, _ => x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            Tween.Value(node, TweenedProperty.Y, () => node.Y, value => node.Y = value, _ => y, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Vector(node, TweenedProperty.Scale, () => node.Scale, value => node.Scale = value, _ => scale, seconds);

        /// <summary>Turns to exactly that angle, however many turns away it is.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Tween.Value(node, TweenedProperty.Angle, () => node.Angle, value => node.Angle = value, _ => degrees, seconds);

        public Tween RotateBy(float degrees, float seconds) =>
            Tween.Value(
                node, TweenedProperty.Angle, () => node.Angle, value => node.Angle = value, from => from + degrees, seconds);

        public Tween TiltBy(Vector2 degrees, float seconds) =>
            Vector(node, TweenedProperty.None, () => node.Tilt, value => node.Tilt = value, from => from + degrees, seconds);

        /// <summary>Fades the node with everything under it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.Value(node, TweenedProperty.Alpha, () => node.Alpha, value => node.Alpha = value, _ => alpha, seconds);

        /// <summary>Follows a smooth curve through points of the world, at an even pace before the ease.</summary>
        public Tween FollowPath(Vector2[] points, float seconds) => new ValueTween(node, seconds, TweenedProperty.Position, () =>
        {
            var path = Curve.Through(points);
            return t => node.WorldPosition = path.At(t);
        });

        /// <summary>Rattles about its angle, <paramref name="vibrato"/> swings a second, ever less.</summary>
        public Tween ShakeAngle(float seconds, float strength, int vibrato = 10) =>
            new ValueTween(node, seconds, TweenedProperty.Angle, () =>
            {
                var rest = node.Angle;
                return t => node.Angle = rest + strength * (1 - t) * MathF.Sin(t * seconds * vibrato * MathF.PI);
            }).Eased(Ease.Linear);

        /// <summary>Stops this node's own tweens where they stand.</summary>
        public void KillTweens()
        {
            while (node.TweenList is [.., var last])
                last.Kill();
        }

        /// <summary>Brings this node's own tweens to their ends, with their callbacks.</summary>
        public void CompleteTweens()
        {
            foreach (var tween in node.TweenList?.ToArray() ?? [])
                tween.Complete();
        }
    }

    /// <summary>Changes the widget's own colour, which its children do not share.</summary>
    public static Tween TintTo(this Widget widget, Color color, float seconds) =>
        new ValueTween(widget, seconds, TweenedProperty.Color, () =>
        {
            var from = widget.Color;
            return t => widget.Color = Color.Lerp(from, color, t);
        });

    private static ValueTween Vector(
        Node node, TweenedProperty property, Func<Vector2> get, Action<Vector2> set, Func<Vector2, Vector2> end, float seconds) =>
        new(node, seconds, property, () =>
        {
            var from = get();
            var to = end(from);
            return t => set(Vector2.Lerp(from, to, t));
        });
}
