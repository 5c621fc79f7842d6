/*
 * Spawn starts the popup through Animate and credits the multiplied points to the profile and the
 * board's statistics straight away, without waiting for the animation.
 */
using System.Globalization;

namespace Quillmere.Game;

/// <summary>The popup that shows points, and the one place where they are credited.</summary>
public sealed class ScoreEffect : Behaviour
{
    private const float FadeDelay = 0.7f;
    private const float FadeSeconds = 0.8f;

    public required Label label { get; init; }

    public required Label labelMultiplier { get; init; }

    /// <summary>Credits points and shows them. <paramref name="NoBoard"/>, "on the board", picks the board's layer.</summary>
    public static void Spawn(float score, Vector2 position, float Multiplier, bool NoBoard)
    {
        var popup = BoardItems.Pool.Spawn<ScoreEffect>("prefab_score", position);
        popup.Node.Layer = NoBoard ? Layers.Board : Layers.UIGlobal;
        popup.Animate((int)score, Multiplier);
        // The fraction is dropped after multiplying, so 25 points at 1.5 credit 37.
        var points = (int)(Multiplier * score);
        Profile.Score += points;
        Board.board.Statistics.Score += points;
    }

    public void Animate(int score, float multiplier)
    {
        // The invariant culture keeps a point as the decimal separator in every language.
        label.Text = string.Create(CultureInfo.InvariantCulture, $"+{score * multiplier}");
        labelMultiplier.Text = string.Create(CultureInfo.InvariantCulture, $"x {multiplier}");
        labelMultiplier.Active = multiplier > 1;
        label.SetScale(0);
        label.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.1f);
        foreach (var text in (ReadOnlySpan<Label>)[label, labelMultiplier])
        {
            // A pooled label is still faded out from its last use. The new fade ends at 1.5 s,
            // before the two-second move pools the popup.
            text.Alpha = 1;
            text.FadeTo(0, FadeSeconds).Delayed(FadeDelay);
        }

        Node.MoveBy(new Vector2(0, -50), 2).OnComplete(this.ReturnToPool);
    }
}
