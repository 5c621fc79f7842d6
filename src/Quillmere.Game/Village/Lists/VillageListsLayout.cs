/*
 * Builds both lists as dialogs through the same List method, with one card for each store button
 * or mini-game. Each card is a plain button that carries a behaviour, VillageItemUIClick or
 * PuzzleButton. The layout only makes the nodes and hands them over; the behaviour then switches
 * or colours them from the profile or the store, so no state is read here.
 */
namespace Quillmere.Game;

/// <summary>The village's two lists: its buildings and its mini-games.</summary>
internal static class VillageListsLayout
{
    private const int Columns = 4;

    private static readonly Color LockedDusk = Color.Hex(0x4a3d6c);

    public static Dialog Buildings(IEnumerable<StoreButton> buttons) =>
        List("village_buildings", width: 980, new Grid(Columns) { Gap = 6 }.With([.. buttons.Select(BuildingEntry)]));

    public static Dialog Minigames() =>
        List("village_minigames", width: 1130, new Grid(Columns).With([.. Minigame.All.Select(MinigameEntry)]));

    /// <summary>
    /// The title serves both as the window's text and as its node name, and the close button
    /// doubles as the answer to escape.
    /// </summary>
    private static Dialog List(string title, float width, Grid entries)
    {
        var window = new Window(title, width) { entries }.At(0, -10).Named(title);
        return window.AsDialog(escape: window.AddCloseButton());
    }

    private static Node BuildingEntry(StoreButton button)
    {
        var card = new Button(Controls.Still(Frames.Card.Sprite)).Sized(214, 136);
        // The picture and the name stay empty here, because Configure fills them from the button's
        // item when the entry is enabled.
        var entry = new VillageItemUIClick
        {
            Image = Image.Fitted(null, 96).At(0, 15),
            labelName = new Label(TextStyles.Strong with { Size = 19 }).Sized(194, 26).At(0, -45),
            CanvasGroup = new Node(),
            StoreButton = button,
        };
        card.Pressed += _ => entry.Press();
        return card.Showing(entry.CanvasGroup.With(entry.Image), entry.labelName).With(entry);
    }

    /// <summary>
    /// Preview and Lock lie on the same spot, and PuzzleButton shows exactly one of them. With
    /// game.Level at 5, the lock covers the card while the profile's unlocked level is 4 and gives
    /// way to the preview at 5.
    /// </summary>
    private static Node MinigameEntry(Minigame game)
    {
        const float PictureY = 32;
        var card = new Button(Controls.Still(Frames.Card.Sprite)).Sized(246, 230).Named(game.Scene);
        var title = TextStyles.Strong with { Size = 20 };
        var entry = new PuzzleButton
        {
            Button = card,
            Scene = game.Scene,
            UnlockOnLevel = game.Level,
            Check = Image.Fitted("icon_check", 52).At(94, -20),
            Preview = new Node
            {
                new Image($"thumb_{game.Scene}").At(0, PictureY),
                Label.Of(game.Scene, title, 216, 56).At(0, -73),
            },
            Lock = new Node
            {
                // The picture that waits, in the dusk of a room not yet opened.
                new Image($"thumb_{game.Scene}").At(0, PictureY).Tinted(LockedDusk),
                new Image("fx_glow") { Additive = true }.Sized(130, 130).At(0, PictureY).Tinted(Palette.Gold.WithAlpha(0.3f)),
                Image.Fitted("icon_lock", 68).At(0, PictureY),
                new Label(title with { Color = Palette.FadedSepia }).Sized(216, 56).At(0, -73).SetTerm("level", game.Level),
            },
        };
        card.OnClick = entry.Click;
        return card.Showing(entry.Preview, entry.Check).With(entry.Lock).With(entry);
    }
}
