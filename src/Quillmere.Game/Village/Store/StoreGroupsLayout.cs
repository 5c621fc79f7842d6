/*
 * Builds the store bar from the village's items: Build cuts them into pages of four, Page sets out
 * the buttons of one, and Offer makes a single button with its picture, price and marks. The
 * behaviours get their nodes here, and what the player does is wired back to them. Looks follow
 * the switches of each button's Animator, which StoreButton sets every frame, so a purchase or a
 * newly opened group changes the picture without a call from outside.
 */
namespace Quillmere.Game;

internal static class StoreGroupsLayout
{
    private const int GroupSize = 4;
    private const float RestY = 74;
    private const float Pitch = 124;

    // The bar takes two seconds to go down, and has its new page by then.
    private const float ReturnDelay = 2.2f;

    public static StoreGroups Build(IEnumerable<VillageItem> items, Animator villageAnimator)
    {
        // Four pages are taken by index below, so there must be at least 13 items. The order of
        // the items decides which group each belongs to.
        var pages = items.Chunk(GroupSize).Select((group, index) => Page(group, index + 1)).ToArray();
        var name = new Label(TextStyles.Light with { Size = 20 });
        var tooltip = new Panel(Frames.Tooltip with { Padding = new Vector2(18, 8) }) { name }.At(0, 34);
        // Lets the pointer through to what lies under the tooltip.
        tooltip.BlocksPointer = false;
        var store = new StoreGroups
        {
            BottomStore = new Node().At(0, RestY),
            Group1 = pages[0],
            Group2 = pages[1],
            Group3 = pages[2],
            Group4 = pages[3],
            ItemInfo = new Node { tooltip }.Ordered(1).Inactive(),
            labelItemName = name,
        };

        // The frame's border is too broad for so low a bar, so it is drawn at half its size.
        store.BottomStore
            .With(new Image(Frames.Parchment.Sprite).Sized(1152, 280).Scaled(0.5f).Blocking())
            .With([.. pages.Select(page => page.Node)])
            .With(Button.Round("icon_left", store.Prior, 46).At(-286, 0), Button.Round("icon_right", store.Next, 46).At(286, 0));
        // The other half of StoreGroups.ChangeGroup, which only sends the bar down. This tween
        // starts at 2.2 seconds and ends at 3, before the change is declared over at 4.
        villageAnimator.On("ChangeBottom", () => store.BottomStore.MoveYTo(RestY, 0.8f).Eased(Ease.OutBack).Delayed(ReturnDelay));
        // The parent stands half a screen below the middle, on the bottom edge, so RestY and AwayY
        // are heights above and below that edge.
        new Node("Store") { store, store.BottomStore, store.ItemInfo }.At(0, -Screen.Height / 2);
        return store;
    }

    private static StoreGroup Page(VillageItem[] items, int number)
    {
        var page = new StoreGroup { StoreButtonList = [.. items.Select(item => Offer(item, number))] };
        // Centres the row on the bar: the four places are −186, −62, 62 and 186. A shorter last
        // page keeps to the left places.
        var buttons = page.StoreButtonList.Select((button, i) => button.Node.At((i - (GroupSize - 1) / 2f) * Pitch, 0));
        // Pages start hidden, and StoreGroups.ShowPage brings up the one that is wanted.
        new Node($"Group{number}") { page, buttons }.Inactive();
        return page;
    }

    private static StoreButton Offer(VillageItem item, int group)
    {
        const float Side = 84;
        var picture = Image.Fitted(item.BuySprite, Side);
        // Has no sprite until Rename below copies the picture's into it.
        var glow = Image.Fitted(null, Side).Faded(0);
        var face = new Node { picture, glow };
        var check = new Node { new Image("button_round").Sized(40, 40), Image.Fitted("icon_check", 28) }.At(34, -24).Inactive();
        var padlock = Image.Fitted("icon_lock", 38).At(0, 14);
        var price = new Label(TextStyles.Strong with { Size = 19, Color = Palette.Sepia }).Sized(116, 24).At(0, -40);
        price.SetNumber(item.Price, formStore.PriceFormat);
        glow.Additive = true;

        var button = new StoreButton
        {
            VillageItem = item,
            Group = group,
            ItemImage = picture,
            ItemImageGlow = glow,
            ArrowReadyToBuy = Arrows.At(new Vector2(0, 125), angle: -90),
            Animator = new Animator(),
        };
        // Both switches lead to the same Dress, since the look depends on the two together.
        button.Animator.When("Bought", _ => Dress()).When("Offered", _ => Dress()).When("Focused", focused =>
        {
            face.ScaleTo(focused ? 1.14f : 1, 0.2f).Eased(Ease.OutBack);
            glow.FadeTo(focused ? 0.25f : 0, 0.2f);
        });

        var widget = new Widget { button, face, price, check, padlock, button.ArrowReadyToBuy.Node }.Sized(Pitch, 120).Blocking();
        widget.Pressed += _ => button.Press();
        widget.Entered += _ => button.Hover(true);
        widget.Exited += _ => button.Hover(false);
        button.Rename();
        return button;

        // A bought building has the check mark and no price. One on offer has only its price, and
        // one of a later group has price and padlock over a dimmed picture.
        void Dress()
        {
            (check.Active, price.Active, padlock.Active) = (button.Bought, !button.Bought, !button.Bought && !button.IsOffered);
            picture.Color = padlock.Active ? Palette.Ink.WithAlpha(0.3f) : Color.White;
            face.Y = button.Bought ? 2 : 13;
        }
    }
}
