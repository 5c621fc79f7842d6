/*
 * Lays out the goals' section as two spreads of two chapters, with four goals to a chapter. Each
 * slot has a faint blank underneath and a goal's card in a node of its own, so that Goal can hide
 * or fade the card and leave the blank in place.
 */
namespace Quillmere.Game;

internal static class GoalsLayout
{
    /// <summary>The group of the buildings' pictures, which every scene that opens the book lists.</summary>
    public const string ArtGroup = "store";

    private const int GoalsOnPage = BookPage.GoalsOnSpread / 2;
    private const float PictureX = -164;
    private const float TextX = 40;

    public static Node[] Spreads() => [BookStyle.Spread(Chapter(0), Chapter(1)), BookStyle.Spread(Chapter(2), Chapter(3))];

    /// <summary>
    /// Goals are numbered from 1 across the chapters: index 2 is chapter 3 and holds goals 9 to 12.
    /// Each number also picks a building, so BuildingDesign.All needs at least 16 entries.
    /// </summary>
    private static Node Chapter(int index) => BookStyle.Page($"book_chapter{index + 1}")
        .WithRows([.. Enumerable.Range(index * GoalsOnPage + 1, GoalsOnPage).Select(Slot)]);

    /// <summary>Until its goal is written in, a slot is a blot and a few ruled lines.</summary>
    private static Node Slot(int number)
    {
        var goal = new Goal
        {
            Tag = $"goal{number}",
            labelText = Label.Of($"goal{number}", BookStyle.Text with { Size = 22 }, 256, 86).At(TextX - 14, 0),
            Check = new Image("icon_check").Scaled(1.1f).At(187, 5),
        };
        // The goal's node is set back by TextOffset so that the sparkles, which add it again, land
        // on the words: (40, 0) - (175, -20) = (-135, 20). The card is moved by the opposite
        // amount and so stays centred on the slot.
        var origin = new Vector2(TextX, 0) - Goal.TextOffset;
        var card = new Image(Frames.Card.Sprite)
        {
            Image.Fitted(BuildingDesign.All[number - 1].Picture, 92).At(PictureX, 1),
            goal.labelText,
            new Image("toggle_box").At(184, 0),
            goal.Check,
        }.Sized(BookStyle.PageWidth, 106).At(-origin);

        return new Node
        {
            new Image(Frames.Inset.Sprite).Sized(BookStyle.PageWidth - 8, 98).Faded(0.3f),
            Image.Fitted("item_quill", 62).At(PictureX, 0).Tinted(Palette.FadedSepia.WithAlpha(0.25f)),
            new Image("book_divider").Scaled(0.75f).At(TextX, 0).Faded(0.4f),
            new Node(goal.Tag) { goal, card }.At(origin),
        };
    }
}
