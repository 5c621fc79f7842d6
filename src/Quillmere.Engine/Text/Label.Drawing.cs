using SkiaSharp;

namespace Quillmere.Engine;

public partial class Label
{
    private List<(SKTextBlob Blob, Color? Color)>? runs;
    private int runsLength;
    private TextAnimation? animation;
    private Tween? animationTween;
    private float animationTime;

    /// <summary>Raised with the index of an animation that has played to its end.</summary>
    public event Action<int>? AnimationEnded;

    public TextAnimation[] Animations { get; set; } = [];

    protected internal override bool IsDrawn => Visible && text.Length > 0 && Color.A > 0;

    protected internal override Box DrawnBounds => Bounds.Grown(2 * Style.Size);

    /// <summary>Plays one of <see cref="Animations"/> from its start.</summary>
    public void PlayAnimation(int index)
    {
        StopAnimations();
        var played = animation = Animations[index];
        animationTween = Tween.Fraction(this, played.Seconds, t => animationTime = t * played.Seconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                if (played.Pose(1).Alpha > 0)
                    animation = null;

                AnimationEnded?.Invoke(index);
            });
    }

    public void StopAnimations()
    {
        animationTween?.Kill();
        (animation, animationTime) = (null, 0);
    }

    protected internal override void Draw(Painter painter)
    {
        var shown = Layout.Placed.AsSpan(0, Math.Clamp(VisibleCharacters, 0, Length));
        if (Style.Outline > 0)
            DrawPass(painter, shown, Style.Outline * FittedSize);

        DrawPass(painter, shown, outline: 0);
    }

    private void DrawPass(Painter painter, ReadOnlySpan<PlacedLetter> shown, float outline)
    {
        // The outline hangs a little low, which makes it a drop shadow as well.
        var origin = Bounds.Centre - new Vector2(0, outline * 0.3f);
        if (animation == null)
        {
            painter.Within(Matrix3x2.Identity);
            foreach (var (blob, color) in RunsOf(shown))
                painter.DrawText(blob, origin, Ink(color, outline, 1), outline);
        }

        for (var i = 0; i < shown.Length; i++)
        {
            if (animation != null || (shown[i].Letter.Sprite != null && outline == 0))
                DrawAlone(
                    painter, shown[i], animation?.At(animationTime, i, Length) ?? new LetterPose(default, 1), origin, outline);
        }
    }

    private void DrawAlone(Painter painter, PlacedLetter placed, LetterPose pose, Vector2 origin, float outline)
    {
        if (pose.Alpha <= 0)
            return;

        var halfCap = TextLayout.CapHeight * FittedSize / 2;
        var middle = origin + placed.Position + new Vector2(placed.Width / 2, halfCap) + pose.Offset * FittedSize;
        painter.Within(Matrix3x2.CreateScale(pose.Scale) with { Translation = middle });
        var square = Box.Centred(default, new Vector2(TextLayout.SpriteSize * FittedSize));
        if (placed.Letter.Sprite is { } sprite && outline == 0)
            painter.Draw(sprite, square, new Color(1, 1, 1, Color.A * pose.Alpha));
        else if (placed.Glyph != null && Fonts.BlobOf(placed.Glyph, FittedSize) is { } blob)
            painter.DrawText(blob, new Vector2(0, -halfCap), Ink(placed.Letter.Color, outline, pose.Alpha), outline);
    }

    private Color Ink(Color? tagged, float outline, float alpha)
    {
        var ink = outline > 0 ? Style.OutlineColor : tagged ?? Style.Color;
        return new Color(ink.R * Color.R, ink.G * Color.G, ink.B * Color.B, ink.A * Color.A * alpha);
    }

    // Skia keeps a blob's layout for every place and size that it was drawn at, while the blob lives and its budget lasts,
    // and looks through them all at each draw. A label that leaves, such as a popup going back to its pool, lets them go, or
    // they would pile up over its next lives.
    protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        if (!IsLive)
            ForgetRuns();
    }

    // Still text is drawn as one blob for each of its colours.
    private List<(SKTextBlob Blob, Color? Color)> RunsOf(ReadOnlySpan<PlacedLetter> shown)
    {
        if (runs != null && runsLength == shown.Length)
            return runs;

        ForgetRuns();
        (runs, runsLength) = ([], shown.Length);
        using var builder = new SKTextBlobBuilder();
        foreach (var colored in shown.ToArray().Where(placed => placed.Glyph != null).GroupBy(placed => placed.Letter.Color))
        {
            foreach (var run in colored.GroupBy(placed => placed.Glyph!.Typeface))
            {
                builder.AddPositionedRun(
                    [.. run.Select(placed => placed.Glyph!.Id)],
                    Fonts.FontOf(run.Key, FittedSize),
                    [.. run.Select(placed => new SKPoint(placed.Position.X, -placed.Position.Y))]);
            }

            if (builder.Build() is { } blob)
                runs.Add((blob, colored.Key));
        }

        return runs;
    }

    private void ForgetRuns()
    {
        runs?.ForEach(static run => run.Blob.Dispose());
        runs = null;
    }
}
