/*
 * Builds the sliding panel of level items, two to a row, and returns its behaviour so that other
 * controls can show or hide it. The behaviour sits on the background image, so sliding it moves
 * all the items, and one ToggleGroup joins their tiles.
 */
using static Quillmere.Game.EditorStyle;

namespace Quillmere.Game;

internal static class LevelItemsLayout
{
    public const float Width = 304;

    private const float Height = 140;

    public static EditorLevelItems Build()
    {
        var (panel, group) = (new EditorLevelItems(), new ToggleGroup());
        // Starts at -Travel, the hidden position, to agree with Visible, which is false at first.
        new Image(Frames.Tooltip.Sprite) { panel, EditorLevelItems.Sprites.Select((sprite, index) => Item(sprite, index, group)) }
            .Sized(Width, Height).Blocking().At(-EditorLevelItems.Travel, 0);
        return panel;
    }

    private static Node Item(string sprite, int index, ToggleGroup group)
    {
        var item = new EditorLevelItem
        {
            Image = Image.Fitted(sprite, 36),
            labelLevel = new Label(Figure with { Size = 16 }).At(14, -11),
            labelToAppear = new Label(Figure),
        };
        var choice = Tile(sprite, 44, 42, group).Showing(item.Image, item.labelLevel).At(-44, 0);
        choice.IsOn = index == 0;
        choice.OnClick += item.Click;
        var count = Stepper(sprite, item.labelToAppear, item.Minus, item.Plus, reach: 29, side: 28).At(24, 0);
        // The integer division comes first and gives the row: index 3 is in row 1, so it lands at
        // (71, 0).
        return new Node("btLevelItem") { item, choice, count }.At(index % 2 == 0 ? -68 : 71, 45 - index / 2 * 45);
    }
}
