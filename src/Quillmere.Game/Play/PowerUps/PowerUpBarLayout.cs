/*
 * Builds the power-up bar with a button for each kind, the help bubble and the layer for a dragged
 * icon. PowerUpButton creates a LevelPowerUp with its images and routes the widget's pointer
 * events to it, while Hold eases the icon's size and pivot on each frame. The icon changes parent
 * between its button and the shared InHand node, and Hold takes its size from that.
 */
namespace Quillmere.Game;

/// <summary>The four round buttons down the left edge, and their hover help.</summary>
internal static class PowerUpBarLayout
{
    private const float Left = -555;
    private const float Top = 179;
    /// <summary>
    /// The enum's value picks the slot: value 0 sits at 179, value 2 at 179 - 224 = -45.
    /// </summary>
    private const float Step = 112;
    private const float IconSize = 70;

    // Large enough not to be lost among the gems.
    private const float IconSizeInHand = 108;

    public static Node Build()
    {
        var inHand = new Node("InHand").InLayer(Layers.UIGlobal);
        var description = new Label(Hud.Figures(18) with { Weight = FontWeight.Bold }).Sized(292, 54);
        var bar = new LevelPowerUpBar
        {
            LevelPowerUpList = [.. Enum.GetValues<LevelPowerUps>().Select(powerUp => PowerUpButton(powerUp, inHand))],
            Help = new Image(Frames.Tooltip.Sprite).Sized(324, 72).At(Left + 116, 0).With(description).Inactive(),
            HelpDescription = description,
        };
        return new Node("PowerUps") { bar, bar.LevelPowerUpList.Select(button => button.Node), bar.Help, inHand };
    }

    // A dragged tool hangs from the pointer by its tip, so that it does not hide the mark on its target.
    private static void Hold(LevelPowerUp button)
    {
        // Each frame closes a fifth of the gap that is left: from 70 towards 108 the icon goes to
        // 77.6, then 83.68.
        const float Pace = 0.2f;
        var icon = button.ItemSprite;
        // Size follows the parent and pivot follows the drag, so a tool at work stays large but is
        // centred again.
        icon.Size = Vector2.Lerp(icon.Size, new Vector2(icon.Parent == button.GameCanvas ? IconSizeInHand : IconSize), Pace);
        icon.Pivot = Vector2.Lerp(icon.Pivot, new Vector2(button.Draging ? 0.95f : 0.5f), Pace);
    }

    private static LevelPowerUp PowerUpButton(LevelPowerUps powerUp, Node inHand)
    {
        var stock = new Label(Hud.Figures(19)) { Wraps = false }.Sized(32, 28).At(0, 1);
        var badge = new Button(null).Named($"Buy{powerUp}").Sized(44, 44).At(33, -33);
        badge.Face.With(new Image("badge_green").Scaled(1.15f), stock);
        // The rays are a child of the glow and also the node that turns, so hiding PowerFill hides
        // them too.
        var rays = new Image("fx_rays") { Additive = true }.Sized(170, 170).Tinted(Palette.Gold.WithAlpha(0.7f));
        var button = new LevelPowerUp
        {
            PowerUp = powerUp,
            ItemSprite = Image.Fitted(null, IconSize),
            PowerFill = new Image("fx_glow") { Additive = true }.Sized(190, 190).Tinted(Palette.Gold.WithAlpha(0.55f)).With(rays),
            PowerUpSprite = rays,
            labelQtde = stock,
            Badge = badge,
            Locked = Image.Fitted("icon_lock", 46),
            GameCanvas = inHand,
        };
        // Attached afterwards, because the button takes the badge as one of its parts.
        badge.OnClick = button.BuyMore;
        button.ItemSprite.Add(new FrameStep(() => Hold(button)));

        var widget = new Widget(powerUp.ToString())
        {
            button,
            button.PowerFill,
            Image.Fitted("button_round", 94),
            new Node { button.ItemSprite, button.Locked, badge },
        }.Sized(94, 94).At(Left, Top - Step * (int)powerUp).Blocking();
        widget.Pressed += _ => button.Press();
        widget.DragStarted += _ => button.BeginDrag();
        widget.Dragged += pointer => button.Drag(pointer.Position);
        widget.DragEnded += _ => button.EndDrag();
        widget.Entered += _ => button.PointerEnter();
        // Looked up when the event fires: the bar does not exist yet while its buttons are being
        // built.
        widget.Exited += _ => LevelPowerUpBar.instance!.HideHelp();
        return button;
    }
}
