namespace Quillmere.Engine;

/// <summary>Small setters that return the node, so that a layout stays one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Places the node by hand. A row, column or grid leaves such a child where it is.</summary>
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            if (node is Widget widget)
                widget.Floats = true;

            return node;
        }

        public T Scaled(float scale)
        {
            node.SetScale(scale);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Angle = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        public T ShownIf(bool shown)
        {
            node.Active = shown;
            return node;
        }

        public T InLayer(Layer layer)
        {
            node.Layer = layer;
            return node;
        }

        public T Ordered(int order)
        {
            node.Order = order;
            return node;
        }

        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);

            return node;
        }

        public T With(params ReadOnlySpan<Behaviour> behaviours)
        {
            foreach (var behaviour in behaviours)
                node.Add(behaviour);

            return node;
        }
    }

    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Tinted(Color color)
        {
            widget.Color = color;
            return widget;
        }

        /// <summary>Makes the widget take the pointer, so that nothing behind it can be pressed.</summary>
        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }
    }
}
