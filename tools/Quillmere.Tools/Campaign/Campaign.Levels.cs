/*
 * Handles one campaign turn in a level: a bot plays until the level is won or lost, and a loss is
 * answered by buying more or retrying. The result form of a win is left on a later turn.
 */
namespace Quillmere.Tools;

internal sealed partial class Campaign
{
    /// <summary>From this many losses of one level on, it spends diamonds to go on.</summary>
    private const int LossesBeforeBuying = 2;

    private const int MostLosses = 40;

    private void PlayLevel(LevelInterface level)
    {
        if (level.formLevelCompleted.Node.Active)
        {
            Choose(level.formLevelCompleted.btContinue);
            return;
        }

        var outcome = new LevelBot(game).Play();
        // A whole level passes in this one turn, so the limit in TakeTurn on staying without
        // progress starts afresh.
        stirredAt = Time.Now;
        if (outcome == LevelOutcome.Lost)
            AnswerOffer(level.formNoMovesLeft.IsOpen ? Prices.Current.ExtraMoves : Prices.Current.ExtraTime);
        else if (outcome != LevelOutcome.Won)
            throw new InvalidOperationException($"The level ended as {outcome}");
    }

    private void AnswerOffer(Prices.Offer offer)
    {
        // Only a retry raises this count: losses one and two are retried, the third can be bought.
        var losses = Diary.Retries.GetValueOrDefault(Profile.Level);
        if (losses >= MostLosses)
            throw new InvalidOperationException($"The level was lost {losses} times");

        if (losses >= LossesBeforeBuying && Profile.Diamonds >= offer.Price)
        {
            game.Click("offer_buy");
            Diary.DiamondsSpent += offer.Price;
        }
        else
        {
            game.Click("offer_retry");
            Diary.Retries[Profile.Level] = losses + 1;
        }
    }
}
