namespace Quillmere.Game;

/// <summary>Moves a jointed cut-out, one act after another, easing from each into the next.</summary>
public sealed class Puppet(CutOut figure) : Behaviour
{
    private const float Snappiness = 22;
    private const float FadeInSeconds = 5;

    private readonly Node arm = figure["arm_front"];
    private readonly Node tool = figure["tool"];
    private readonly Node backArm = figure["arm_back"];
    private readonly Node head = figure["head"];
    private readonly Node body = figure["body"];
    private readonly Node frontLeg = figure["leg_front"];
    private readonly Node backLeg = figure["leg_back"];
    private readonly float home = figure.X;
    private Act? act;
    private float progress;

    /// <summary>Chooses the act that follows when one ends.</summary>
    public Func<Act> Next { get; set; } = static () => Acts.Stand;

    /// <summary>The least that the front arm is raised, for a tool that would otherwise hide the face.</summary>
    public float LowestArm { get; init; }

    public static void FadeIn(Node figure)
    {
        figure.Find<AnimationUtils>()?.RandomInvisible = false;
        figure.Active = true;
        figure.Faded(0).FadeTo(1, FadeInSeconds);
    }

    /// <summary>Breaks off what it is doing.</summary>
    public void Play(Act next) => (act, progress) = (next, 0);

    /// <summary>Turns to the right for a direction above 0, and else to the left.</summary>
    public Tween Face(float direction) => figure.ScaleTo(new Vector2(direction > 0 ? 1 : -1, 1), 0.2f);

    /// <summary>Goes at an even pace through places counted from where it first stood, and ends facing right.</summary>
    public Tween Walk(float seconds, params float[] places)
    {
        float[] route = [figure.X, .. places.Select(place => home + place)];
        var legs = route.Zip(route.Skip(1), (from, to) => (Way: to - from, To: to)).ToList();
        var pace = seconds / legs.Sum(leg => Math.Abs(leg.Way));
        var walk = new Sequence(figure);
        foreach (var (way, to) in legs)
            walk.Then(figure.MoveXTo(to, Math.Abs(way) * pace).Eased(Ease.Linear)).Join(Face(way));

        return walk.OnComplete(() => Face(1));
    }

    protected override void OnFrame()
    {
        if (act == null || progress >= 1)
            Play(Next());

        var (playing, before) = (act!, progress);
        progress = Math.Min(progress + Time.Delta / playing.Seconds, 1);
        Take(playing.StanceAt(progress), 1 - MathF.Exp(-Snappiness * Time.Delta));
        foreach (var (at, happen) in playing.Cues)
        {
            if (before <= at && at < progress)
                happen();
        }
    }

    private void Take(Stance stance, float share)
    {
        stance = stance with { Arm = Math.Max(stance.Arm, LowestArm) };
        Turn(arm, stance.Arm);
        Turn(tool, stance.Tool - stance.Arm - stance.Lean);
        Turn(backArm, stance.BackArm);
        Turn(head, stance.Head);
        Turn(body, stance.Lean);
        Turn(frontLeg, stance.Stride);
        Turn(backLeg, -stance.Stride);

        // With the legs apart the hips sink, which gives a walk its bob.
        figure.Body.Y = -Math.Abs(frontLeg.Angle) * 0.07f;

        void Turn(Node joint, float angle) => joint.Angle = float.Lerp(joint.Angle, angle, share);
    }
}
