/*
 * Builds the choosers of game mode and difficulty on one common plan: a row of cards above cancel
 * and ok. Cards makes the toggles, Card draws each, and Chooser sizes the window and connects the
 * form's actions. A card's position is its value, as the forms cast between index and enum, so the
 * cards must stay in the enum's order.
 */
namespace Quillmere.Game;

internal static class ChoosersLayout
{
    private const float CardWidth = 272;

    public static Dialog BuildGameMode()
    {
        var form = new formGameMode
        {
            GameModes = Cards(("relaxed", "icon_relaxed"), ("challenge", "icon_moves"), ("timed", "icon_clock")),
        };

        return Chooser("gamemode", form, form.GameModes, form.Ok, form.Cancel);
    }

    public static Dialog BuildDifficulty()
    {
        var form = new formDifficulty { Difficulties = Cards(("casual", "icon_casual"), ("expert", "icon_expert")) };
        return Chooser("difficulty", form, form.Difficulties, form.Ok, form.Cancel);
    }

    private static List<Toggle> Cards(params (string Term, string Icon)[] choices)
    {
        // One group for each chooser, shared by its cards.
        var group = new ToggleGroup();
        return [.. choices.Select(choice => Card(choice.Term, choice.Icon, group))];
    }

    private static Toggle Card(string term, string icon, ToggleGroup group)
    {
        // The term also names the card and leads to its description: "timed" is explained by
        // "timedtext".
        var card = Toggle.Card(CardWidth, 320, group).Named(term).Showing(
            new Image("button_round").Sized(124, 124).At(0, 80),
            Image.Fitted(icon, 80).At(0, 82),
            Label.Of(term, TextStyles.Strong with { Size = 30 }, CardWidth - 36, 40).At(0, -8),
            Label.Of(term + "text", TextStyles.Body with { Size = 20, LineSpacing = 1.2f }, CardWidth - 40, 108).At(0, -84));
        card.Mark.Add(Image.Fitted("icon_check", 52).At(CardWidth / 2 - 36, 124));
        return card;
    }

    private static Dialog Chooser(string title, Behaviour form, List<Toggle> cards, Action onOk, Action onCancel)
    {
        var (ok, cancel) = (Button.Green("ok", onOk), Button.Red("cancel", onCancel));
        // Grows with the number of cards: two give 2 * 286 + 110 = 682, three give 968.
        var width = cards.Count * (CardWidth + 14) + 110;
        return new Window(title, width)
        {
            new Row { cards },
            Label.Of("changelater", TextStyles.Note, width - 130),
            new Row { cancel, ok },
        }.AsDialog(form, ok, cancel);
    }
}
