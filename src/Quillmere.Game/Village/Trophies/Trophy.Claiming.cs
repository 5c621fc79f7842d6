/*
 * Pays out one tier for each press of the claim button and counts down to the first-claim help.
 * Claim marks the lowest reached and unclaimed tier, releases its diamonds and hands its cup to
 * FlyIn. The row keeps showing the old tier until the cup lands, when FlyIn calls UpdateTrophies.
 * The countdown is static, but just the row that the book holds as FirstTrophy lowers it.
 */
namespace Quillmere.Game;

// Claiming a tier: the diamonds fly out and the cup flies in.
public sealed partial class Trophy
{
    /// <summary>
    /// An index into a label's Animations, which TrophyLayout fills: 0 is Pop for the description
    /// and Drop for labelCompleted.
    /// </summary>
    private const int AppearAnimation = 0;
    private const int VanishAnimation = 1;
    private const float ReturnDelay = 4;
    private const float DiamondFrameSeconds = 6;
    private const float CupSeconds = 2;
    private const float CupDistance = 1000;
    private const float CupDegrees = 1440;

    /// <summary>While above 0, the seconds until the help for the first claim appears.</summary>
    public static float FirstTrophyDialogTickCount { get; set; }

    public void Claim()
    {
        var save = TrophySave;
        if (TrophyTiers.First(tier => save.Reached(tier) && !save.Claimed(tier)) is not { } claimed)
            return;

        Main.main.Book.HideClainArrow();
        // A second press during the flight would claim the next tier.
        btClaim.Interactable = false;
        frameDiamonds.instance.Show();
        labelTrophyDesciption.PlayAnimation(VanishAnimation);
        CanvasGroupProgress.FadeTo(0, 1);

        // Claimed returns a reference, so this assignment writes into the save itself.
        save.Claimed(claimed) = true;
        DiamondBonus.SpawnCanvasFront(CanvasGroupRewardValue.WorldPosition, Config.Reward(claimed), autoShowFrameDiamonds: false);
        FlyIn(claimed switch { 1 => TrophyLeft, 2 => TrophyRight, _ => TrophyCenter });

        btClaim.FadeTo(0, 0.25f);
        CanvasGroupRewardValue.Alpha = 0;
        // After the third tier the reward and the bar stay hidden, because labelCompleted takes
        // their place.
        if (!save.Level3Claimed)
        {
            frameDiamonds.instance.HideTickCount = DiamondFrameSeconds;
            CanvasGroupRewardValue.FadeTo(1, 1).Delayed(ReturnDelay).Eased(Ease.OutBounce);
            CanvasGroupProgress.FadeTo(1, 2).Delayed(ReturnDelay);
        }

        // The delay of 4 seconds outlasts the cup's 2, so the button returns when the row already
        // shows the next tier.
        if (TrophyTiers.Any(tier => tier > 1 && save.Value >= Config.Progress(tier) && !save.Claimed(tier)))
            btClaim.FadeTo(1, 1).Delayed(ReturnDelay).OnComplete(() => btClaim.Interactable = true);
    }

    protected override void OnFrame()
    {
        var book = Main.main.Book;
        if (book.FirstTrophy != this)
            return;

        book.PlaceFirstTrophyHelp(btClaim.WorldPosition);
        if (FirstTrophyDialogTickCount <= 0)
            return;

        FirstTrophyDialogTickCount -= Time.Delta;
        // This is reached just while the count was above 0, so the help appears once per
        // countdown.
        if (FirstTrophyDialogTickCount <= 0)
            book.ShowFirstTrophyHelp();
    }

    private void FlyIn(Node cup)
    {
        // A cup at -38 has side -1: it starts at -1038 and rolls in by +1440 degrees. That is four
        // full turns, so from angle 0 it ends upright. The centre cup, at 0, comes from the right.
        var (home, side) = (cup.X, cup.X < 0 ? -1 : 1);
        (cup.Active, cup.Angle) = (true, 0);
        cup.X += side * CupDistance;
        cup.MoveXTo(home, CupSeconds).Eased(Ease.OutSine);
        cup.RotateBy(-side * CupDegrees, CupSeconds).OnComplete(() =>
        {
            Sound.Play("sfx_get_trophy");
            UpdateTrophies();
            labelTrophyDesciption.PlayAnimation(AppearAnimation);
            if (cup != TrophyCenter)
                return;

            labelCompleted.Active = true;
            labelCompleted.PlayAnimation(AppearAnimation);
        });
    }
}
