namespace Quillmere.Game;

/// <summary>Small pieces that the menus and their dialogs share.</summary>
public static class Trimmings
{
    extension<T>(T node) where T : Node
    {
        public T ShownIf(bool shown)
        {
            node.Active = shown;
            return node;
        }
    }

    extension(Button button)
    {
        /// <summary>Puts a picture at the left end of a captioned button, and moves the caption over.</summary>
        public Button WithIcon(string icon) => button.WithIcon(Image.Fitted(icon, button.Size.Y * 0.62f));

        public Button WithIcon(Image icon)
        {
            var (side, caption) = (icon.Size.X, button.Caption);
            caption.Sized(caption.Size.X - side, caption.Size.Y).X += side / 2;
            return button.Showing(icon.At(caption.X - (caption.Size.X + side) / 2 - 2, 2));
        }
    }

    extension(Toggle)
    {
        /// <summary>One of several choices, as a card that turns golden while it is the chosen one.</summary>
        public static Toggle Card(float width, float height, ToggleGroup group)
        {
            var card = new Toggle(Controls.KeyLook, new Image("frame_highlight").Sized(width + 6, height + 6), group);
            card.Sized(width, height).Add(card.Mark);
            card.Mark.SendToBack();
            return card;
        }
    }
}
