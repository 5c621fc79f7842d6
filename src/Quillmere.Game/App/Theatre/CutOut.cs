/*
 * Builds a node tree from a design: the cut-out holds the place, its body holds the designed pose,
 * and the picture, child cut-outs and motion hang on the body. Construction recurses through the
 * design's children, and motion is attached last, either as particles or as a behaviour that moves
 * the body each frame.
 */
namespace Quillmere.Game;

/// <summary>
/// One piece of a stage. Its design's pose and motion are on <see cref="Body"/>, so the node's own position, angle and alpha
/// are free for tweens, which add to them.
/// </summary>
public sealed class CutOut : Node
{
    private static readonly ParticleStyle Smoke = new("fx_smoke")
    {
        Colors = [new Color(0.96f, 0.94f, 0.98f, 0.6f)],
        Rate = 2.2f,
        Life = (2.6f, 3.8f),
        Speed = (20, 28),
        Direction = (68, 88),
        Size = (13, 18),
        Growth = 3.2f,
        Spin = (-25, 25),
        FadeIn = 0.12f,
        FadeOut = 0.7f,
    };

    private static readonly ParticleStyle Sparkle = new("fx_spark", "fx_dot")
    {
        Colors = [Palette.Cream, Palette.Gold],
        Life = (1.4f, 2.8f),
        Speed = (2, 10),
        Size = (5, 13),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Additive = true,
    };

    public CutOut(CutOutDesign design, bool isOnStage)
        : base(design.Name)
    {
        // Position and scale grow with depth to cancel the perspective. At depth 2, a piece
        // designed at x = 100 stands at 200 with double scale, twice as far away, and so appears
        // at 100 in its designed size. Children use 1 and 0 because they inherit their parent's
        // scale and distance.
        var depth = isOnStage ? design.Depth : 1;
        (Design, Position, Z, Scale) = (design, design.At * depth, isOnStage ? depth * Stage.MainPlane : 0, new Vector2(depth));
        Body =
            new Node { Angle = design.Angle, Alpha = design.Alpha, Scale = new Vector2(design.Flip ? -1 : 1, 1) * design.Scale };
        Add(Body);

        // Order of adding is order of drawing: parts behind, then the picture, then parts in
        // front.
        Body.Add(Parts(behind: true));
        if (design.Sprite != null)
            Body.Add(Picture = new Image(design.Sprite) { Additive = design.Additive });

        Body.Add(Parts(behind: false));
        if (design.Motion is { } motion)
            Animate(motion);
    }

    public CutOutDesign Design { get; }

    public Node Body { get; }

    public Image? Picture { get; }

    /// <summary>The part of that name, at any depth under this one.</summary>
    public CutOut this[string name] => FindAll<CutOut>().First(part => part.Name == name);

    private IEnumerable<CutOut> Parts(bool behind) =>
        Design.Children.Where(child => child.Behind == behind).Select(child => new CutOut(child, isOnStage: false));

    private void Animate(MotionDesign motion)
    {
        // Smoke and sparkle are particles; the other kinds move the body. Sparkle's rate follows
        // the diagonal of its area: 300 by 400 gives 500 / 70, about 7 a second, within 1.5 to 9.
        if (motion.Kind == MotionKind.Smoke)
            Body.Add(new ParticleSystem(Smoke));
        else if (motion.Kind == MotionKind.Sparkle)
            Body.Add(
                new ParticleSystem(Sparkle with { Area = motion.Area, Rate = Math.Clamp(motion.Area.Length() / 70, 1.5f, 9) }));
        else
            Body.Add(new CutOutMotion(Design, motion));
    }
}
