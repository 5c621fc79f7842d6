/*
 * Builds the result dialog around a formLevelCompleted: the figures and the ranking side by side,
 * the summary, then the continue button. Build first makes the form with its labels, and helpers
 * such as AddLine and Bonus return only the label that the form will write to. It then puts the
 * pieces into the window, and wraps that in a node with rays, portraits and confetti, which
 * becomes the dialog. Lines, bonuses and slots that depend on the mode or the level are switched
 * on and off later, while the result plays.
 */
namespace Quillmere.Game;

internal static class formLevelCompletedLayout
{
    private const int SummarySlots = 4;
    private const float ColumnWidth = 400;
    /// <summary>
    /// At most five of the six lines show, since ResetCounters hides at least one of the last two:
    /// 5 × 58 plus four gaps of 8 is 322, which fits.
    /// </summary>
    private const float ColumnHeight = 326;

    private static readonly ParticleStyle Confetti = new("fx_confetti", "fx_confetti", "fx_star")
    {
        Colors = Palette.Festive,
        Delay = 1.5f,
        Rate = 40,
        Duration = 4,
        Area = new Vector2(1400, 0),
        Life = (3, 4.5f),
        Direction = (250, 290),
        Speed = (80, 200),
        Gravity = 50,
        Size = (12, 22),
        Spin = (-300, 300),
    };

    public static formLevelCompleted Build(Action onContinue)
    {
        var (window, figures) = (new Window("", width: 920), new Column { Gap = 8 });
        // AddLine adds its line as a side effect and initialisers run from top to bottom, so their
        // order here is the order of the lines.
        var form = new formLevelCompleted
        {
            labelTitle = window.Title,
            lbLevelGold = AddLine(figures, "coins", "level_coins"),
            labelScore = AddLine(figures, "icon_star", "score"),
            lbTime = AddLine(figures, "icon_clock", "time"),
            lbMovements = AddLine(figures, "icon_moves", "moves"),
            lbRemainingMovements = AddLine(figures, "icon_gift", "level_movesleft"),
            lbRemainingTime = AddLine(figures, "icon_gift", "level_timeleft"),
            lbRemainingMovementsScoreBonus = Bonus(),
            lbRemainingTimeScoreBonus = Bonus(),
            labelScoreRanking = new Label(TextStyles.Caption with { Size = 23 }).Sized(350, 36),
            RankingPlayerList = [.. Enumerable.Range(1, LevelRanking.Places).Select(RankingRow)],
            Objectives = [.. Enumerable.Range(0, SummarySlots).Select(_ => SummarySlot())],
            btContinue = Button.Green("continue", onContinue, width: 300),
        };
        // Hung on the line itself, so that a bonus goes when ResetCounters hides its line.
        form.lbRemainingMovements.Parent!.Add(form.lbRemainingMovementsScoreBonus);
        form.lbRemainingTime.Parent!.Add(form.lbRemainingTimeScoreBonus);

        var ranking = new Column { Gap = 3 }.With(form.labelScoreRanking);
        ranking.Add(form.RankingPlayerList.Select(row => row.Node));
        window.With(
            new Row { figures.Sized(ColumnWidth, ColumnHeight), Hud.Well(ColumnWidth, ColumnHeight).With(ranking) },
            Hud.Well(2 * ColumnWidth + 14, 92).With(
                Label.Of("level_goals", TextStyles.Caption with { Size = 22 }, 140, 60).At(-318, 0),
                new Row { form.Objectives.Select(slot => slot.Node) }.At(74, 0)),
            form.btContinue);

        new Node
        {
            Hud.Rays(1300, Palette.Gold.WithAlpha(0.35f)),
            window.At(0, -12),
            Wellwisher("portrait_tobin", side: -1),
            Wellwisher("portrait_maristel", side: 1),
            new ParticleSystem(Confetti).At(0, 400),
        }.AsDialog(form, ok: form.btContinue);
        return form;
    }

    /// <summary>
    /// The negated side mirrors one portrait: side -1 stands at x -504 with a scale of 0.51, side 1
    /// at 504 with an x scale of -0.51.
    /// </summary>
    private static Image Wellwisher(string portrait, int side) =>
        new Image(portrait) { Scale = new Vector2(-side, 1) * 0.51f }.At(504 * side, -Screen.Height / 2 - 4);

    /// <returns>The label of the line's figure.</returns>
    private static Label AddLine(Column lines, string icon, string term)
    {
        var caption = TextStyles.Body with { Align = Align.Start, Weight = FontWeight.Bold, LineSpacing = 1 };
        var figure = new Label(TextStyles.Strong with { Size = 30, Align = Align.End }).Sized(130, 44).At(116, 1);
        lines.Add(new Image(Frames.Card.Sprite).Sized(ColumnWidth, 58).With(
            Image.Fitted(icon, 40).At(-164, 0),
            Label.Of(term, caption, 182, 46).At(-42, 1),
            figure));
        return figure;
    }

    /// <summary>
    /// Stays inactive until AddBonus gives it a text, and is switched off again at the end of
    /// DoTheMagic.
    /// </summary>
    private static Label Bonus() =>
        new Label(Hud.Figures(26) with { Outline = 0.16f }).At(140, -33).Turned(6).Ordered(1).Inactive();

    /// <summary>The name in a row of the ranking. The new-profile dialog takes no name that it would have to shrink.</summary>
    public static Label RankingName() =>
        new Label(TextStyles.Light with { Align = Align.Start }) { Wraps = false }.Sized(190, 32);

    private static RankingPlayer RankingRow(int place)
    {
        var row = new RankingPlayer
        {
            RankingNumber = place,
            labelName = RankingName().At(-34, 1),
            labelScore = new Label(Hud.Figures(22) with { Align = Align.End }).Sized(104, 32).At(116, 1),
            RankingBase = new Image(Frames.Highlight.Sprite).Sized(368, 42),
        };
        // From the fourth place on, the number stands where the cup would be.
        Node mark = place switch
        {
            1 => Image.Fitted("cup_gold", 38),
            2 => Image.Fitted("cup_silver", 36),
            3 => Image.Fitted("cup_bronze", 36),
            _ => new Label(TextStyles.Caption with { Size = 22 }, $"{place}"),
        };
        // The widget needs no variable: row.Node leads back to it, and Build adds the rows by
        // that.
        new Widget { row, row.RankingBase, mark.At(-157, 0), row.labelName, row.labelScore }.Sized(368, 40);
        return row;
    }

    private static ObjectiveCompleted SummarySlot()
    {
        var slot = new ObjectiveCompleted
        {
            spriteObjective = Image.Fitted(null, 56).At(-42, 0),
            labelQtde = new Label(Hud.Figures(26) with { Align = Align.Start }) { Wraps = false }.Sized(84, 40).At(32, 1),
        };
        var tick = Image.Fitted("icon_check", 30).At(-20, -18);
        // Inactive until ObjectiveCompleted.Show fills it, so that no tick shows without its
        // objective during the counting.
        new Widget { slot, slot.spriteObjective, tick, slot.labelQtde }.Sized(146, 64).Inactive();
        return slot;
    }
}
