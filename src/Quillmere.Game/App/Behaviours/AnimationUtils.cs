namespace Quillmere.Game;

/// <summary>Random variation for a figure of the scenery, and the events that its animations raise.</summary>
public sealed class AnimationUtils : Behaviour
{
    private const int MostRandom = 10;
    private const float CrossFadeSeconds = 1;

    private float TickCount;

    /// <summary>Whether the scenery may be heard; a story dialog clears it while it is open.</summary>
    public static bool CanPlaySound { get; set; } = true;

    /// <summary>Cross-fades the figure to a named clip over so many seconds.</summary>
    public Action<string, float>? Animation { get; init; }

    /// <summary>It is away on half of the visits, and whenever <see cref="RequiresObject"/> is.</summary>
    public bool RandomInvisible { get; set; }

    public Node? RequiresObject { get; init; }

    /// <summary>Gets a new "Random" from 0 to 10 every second.</summary>
    public Animator? AnimatorRandomTime { get; init; }

    /// <summary>Puts the figure's timeline at a fraction of its length.</summary>
    public Action<float>? DirectorRandomTime { get; init; }

    public static void PlaySound(string sound)
    {
        if (CanPlaySound)
            Sound.Play(sound);
    }

    public void ChangeAnimation(string name) => Animation?.Invoke(name, CrossFadeSeconds);

    public void Disable() => Node.Active = false;

    protected override void OnEnable()
    {
        if (RandomInvisible && (Dice.Range(0, 100) < 50 || RequiresObject is { Active: false }))
            Disable();

        DrawRandom();
        DirectorRandomTime?.Invoke(Dice.Range(0f, 1f));
    }

    protected override void OnFrame()
    {
        TickCount += Time.Delta;
        if (TickCount <= 1)
            return;

        TickCount = 0;
        DrawRandom();
    }

    private void DrawRandom() => AnimatorRandomTime?.SetInteger("Random", Dice.Range(0, MostRandom + 1));
}
