namespace Quillmere.Game;

/// <summary>The one family of controls. Each is named after its term or icon, which is how a test finds it.</summary>
public static class Controls
{
    public const float ButtonWidth = 220;
    public const float ButtonHeight = 64;
    public const string ClickSound = "sfx_click";

    public static readonly ControlLook GreenLook = Look("button_green", "button_focus");
    public static readonly ControlLook RedLook = Look("button_red", "button_focus");
    public static readonly ControlLook WoodLook = Look("button_wood", "button_focus");
    public static readonly ControlLook RoundLook = Look("button_round", "button_round_focus");

    /// <summary>A square parchment key, for keyboards, palettes and lists.</summary>
    public static readonly ControlLook KeyLook = Look("button_key", "button_focus");

    extension(Button)
    {
        /// <summary>The way forward.</summary>
        public static Button Green(string term, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
            Captioned(GreenLook, term, onClick, width, height);

        /// <summary>No, cancel, delete.</summary>
        public static Button Red(string term, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
            Captioned(RedLook, term, onClick, width, height);

        /// <summary>Every other choice.</summary>
        public static Button Wood(string term, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
            Captioned(WoodLook, term, onClick, width, height);

        public static Button Round(string icon, Action? onClick, float diameter = 72) =>
            new Button(RoundLook, onClick).Sized(diameter, diameter).Named(icon).Showing(Image.Fitted(icon, diameter * 0.6f));
    }

    extension<T>(T button) where T : Button
    {
        /// <summary>The label on its face.</summary>
        public Label Caption => button.Face.FindAll<Label>()[0];

        /// <summary>Puts pictures or labels on its face.</summary>
        public T Showing(params ReadOnlySpan<Node> parts)
        {
            button.Face.With(parts);
            return button;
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
        /// <summary>A tick box with its caption, on parchment.</summary>
        public static Toggle Check(string term, float width) => Boxed(term, width, "toggle_box", "toggle_check", null);

        /// <summary>One of several choices, on parchment.</summary>
        public static Toggle Radio(string term, float width, ToggleGroup group) =>
            Boxed(term, width, "radio_box", "radio_dot", group);

        /// <summary>One of several choices, as a card that turns golden while it is the chosen one.</summary>
        public static Toggle Card(float width, float height, ToggleGroup group)
        {
            var card = new Toggle(KeyLook, new Image("frame_highlight").Sized(width + 6, height + 6), group);
            card.Sized(width, height).Add(card.Mark);
            card.Mark.SendToBack();
            return card;
        }
    }

    extension(Slider)
    {
        public static Slider Brass(float width) => new("slider_track", "slider_fill", "slider_knob", width);
    }

    extension(InputField)
    {
        public static InputField Parchment(float width, int characterLimit, Func<string, bool>? accepts = null) =>
            new(Still("frame_field"), new Label(TextStyles.Body with { Size = 28, Weight = FontWeight.Bold }), width, 60)
            {
                CharacterLimit = characterLimit,
                Accepts = accepts,
            };
    }

    /// <summary>A look that is one picture in every state.</summary>
    public static ControlLook Still(string sprite) => new(sprite, sprite, sprite, sprite) { ClickSound = ClickSound };

    private static ControlLook Look(string family, string focus) =>
        ControlLook.Family(family, focus) with { ClickSound = ClickSound };

    private static Button Captioned(ControlLook look, string term, Action? onClick, float width, float height)
    {
        var style = TextStyles.Heading with { Size = MathF.Round(height * 0.41f) };
        var caption = Label.Of(term, style, width - height * 0.7f, height * 0.72f).At(0, 2);
        return new Button(look, onClick).Sized(width, height).Named(term).Showing(caption);
    }

    private static Toggle Boxed(string term, float width, string box, string mark, ToggleGroup? group)
    {
        const float Side = 40;
        const float Gap = 10;
        var boxAt = new Vector2((Side - width) / 2, 0);
        var toggle = new Toggle(null, new Image(mark).At(boxAt), group).Sized(width, 46).Named(term);
        var ring = new Image("button_round_focus").Sized(Side + 12, Side + 12).At(boxAt);
        toggle.Clicked += _ => Sound.Play(ClickSound);
        return toggle.With(
                new Image(box).At(boxAt),
                toggle.Mark,
                ring.With(new FrameStep(() => ring.Visible = toggle.HasFocus && Focus.IsShown)))
            .Showing(Label
                .Of(term, TextStyles.Body with { Size = 22, Align = Align.Start, LineSpacing = 1 }, width - Side - Gap, 46)
                .At((Side + Gap) / 2, 0));
    }
}
