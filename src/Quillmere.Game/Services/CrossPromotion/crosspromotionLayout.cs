/*
 * Builds the node tree of the screen that advertises other games, and the tile for each game.
 * Build makes the two behaviours first, then hands them to Showcase and Shelf, which wire buttons
 * and per-frame steps to them. BuildAvatar runs later, once for each game on offer, when
 * crosspromotion_games has read its list. The state lives in crosspromotion_games: the frame steps
 * here poll its CurrentAvatar, Avatars and Folder, so it need not announce a change.
 */
namespace Quillmere.Game;

internal static class crosspromotionLayout
{
    /// <summary>
    /// The shelf is as wide as the narrowest tile area, so the area is never narrower than the
    /// shelf and the range in Within stays valid.
    /// </summary>
    private const float ShelfWidth = crosspromotion_games.LeastWidth;
    private const float ShelfHeight = 184;

    private static readonly Vector2 BannerSize = new(770, 330);

    public static Node Build()
    {
        // CrossGroup starts empty, because the window and the social buttons that fill it at the
        // end need the methods of screen first.
        var screen = new crosspromotion { CrossGroup = new Node() };
        var games = new crosspromotion_games
        {
            Banner = new Image { KeepsAspect = true, Size = BannerSize },
            GamesArea = new Row { Gap = 8 }.Sized(ShelfWidth, ShelfHeight),
        };

        // The list of tiles runs against the order in which they stand, so a step up it is a step to the left.
        var window = new Window("ourgames", width: 1100)
        {
            new Column
            {
                new Row
                {
                    Button.Round("icon_left", games.Right),
                    Showcase(screen, games),
                    Button.Round("icon_right", games.Left),
                },
                Shelf(games),
            },
        }.At(0, 14);

        var close = window.AddCloseButton(screen.Close).WithLinkSound();
        var social = new Row
        {
            Social("writetous", "icon_scroll", screen.SendEmail, screen.Email),
            Social("socialpage", "icon_player", screen.Facebook, screen.FacebookURL),
            Social("latestnews", "icon_chat", screen.Twitter, screen.TwitterURL),
        }.At(0, -334);

        return new Node
        {
            screen,
            games,
            new ReturnEscapeEvent { EscapeEvent = close.Submit },
            new Stage("menu"),
            screen.CrossGroup.With(new Shade(Palette.Night.WithAlpha(0.35f)), window, social),
        };
    }

    public static crosspromotion_avatar BuildAvatar(crosspromotion_games list, cross_game game)
    {
        var small = TextStyles.Heading with { Size = 18 };
        var (isNew, discount) = (new Label(small), new Label(small));
        var avatar = new crosspromotion_avatar(list, game)
        {
            GameImage = Image.Fitted(null, 108).At(0, 22),
            LabelTitle = new Label(TextStyles.Strong with { Size = 19, LineSpacing = 1 }).Sized(156, 40).At(0, -54),
            NewGame = Badge("button_green", isNew.SetTerm("newgame")).At(-40, 68).Turned(8),
            OffPorcentage = discount,
        };

        var chosen = new Image("frame_highlight").Sized(176, 172);
        // The tile has no click sound of its own, because OpenGameLink plays one and the two would
        // overlap.
        new Button(Controls.KeyLook with { ClickSound = null }, avatar.OpenGameLink)
            .Sized(crosspromotion_games.TileWidth - 8, 168)
            .Showing(chosen, avatar.GameImage, avatar.LabelTitle, avatar.NewGame, Badge("button_red", discount).At(42, -14))
            .With(avatar, new FrameStep(() => chosen.Visible = list.CurrentAvatar == avatar));
        return avatar;
    }

    /// <summary>
    /// The text must be a direct child of the new node: Configure hides the discount badge through
    /// the label's Parent.
    /// </summary>
    private static Node Badge(string sprite, Label text) =>
        new() { new Image(sprite).Sized(160, 64).Scaled(0.54f), text.Sized(68, 26).At(0, 1) };

    private static Button Social(string term, string icon, Action onClick, string address) =>
        Button.Wood(term, onClick, 270, 58).WithIcon(icon).WithLinkSound().ShownIf(address != "");

    /// <summary>
    /// Also hands the three buttons to games, which has none until this runs. They share one place
    /// and start inactive; ShowAvatarsBanner then turns on exactly one.
    /// </summary>
    private static Widget Showcase(crosspromotion screen, crosspromotion_games games)
    {
        var empty = Label.Of("nogames", TextStyles.Light, 600, 80);
        return new Widget
        {
            new Image("frame_well") { Size = BannerSize + new Vector2(24) },
            empty.With(new FrameStep(() => empty.Visible = games.Folder != "" && games.Avatars.Count == 0)),
            games.Banner,
            new Node
            {
                (games.btPlayNow = Button.Green("playnow", screen.Close, 270).WithLinkSound().Inactive()),
                (games.btPlayFree = Button.Green("playfree", games.PlayItFree, 270).Inactive()),
                (games.btMoreInfo = Button.Green("moreinfo", games.PlayItFree, 270).Inactive()),
            }.At(-185, -118),
        }.Sized(BannerSize.X + 24, BannerSize.Y + 24);
    }

    /// <summary>A window onto the tiles, which can be dragged and which follows the chosen one.</summary>
    private static Widget Shelf(crosspromotion_games games)
    {
        var area = games.GamesArea;
        var shelf = new Widget { ClipsChildren = true }.Sized(ShelfWidth, ShelfHeight).Blocking().With(area);
        // Remembers the last tile scrolled to, so that a choice moves the area once and a later
        // drag is not pulled back.
        crosspromotion_avatar? followed = null;
        shelf.Dragged += pointer => area.X = Within(area.X + pointer.Delta.X);
        shelf.Add(new FrameStep(() =>
        {
            if (games.CurrentAvatar is not { } chosen || chosen == followed)
                return;
            followed = chosen;
            // The area rests centred at zero, so the negative of the tile's X brings the tile to
            // the middle, as far as Within allows.
            area.MoveXTo(Within(-chosen.Node.X), 0.3f);
        }));
        // The tray hugs a short row of tiles, so that one game does not sit alone in an empty trough.
        var tray = new Image("frame_inset").Sized(ShelfWidth + 20, ShelfHeight + 4);
        // One game gives 180 + 40 = 220; six would need 1120 and are held at 966.
        shelf.Add(new FrameStep(() => tray.Size = tray.Size with
        {
            X = Math.Min(crosspromotion_games.TileWidth * games.Avatars.Count + 40, ShelfWidth + 20),
        }));
        // The tray stands beside the shelf, not in it, since the shelf clips its children and the
        // tray can be 20 wider.
        return new Widget { tray, shelf }.Sized(ShelfWidth, ShelfHeight);

        // Keeps the area's ends from coming inside the shelf's. Eight tiles make it 1440 wide, so
        // x stays between -247 and 247; up to five give 946, and x stays 0.
        float Within(float x) => Math.Clamp(x, (ShelfWidth - area.Size.X) / 2, (area.Size.X - ShelfWidth) / 2);
    }
}
