namespace Quillmere.Game;

/// <summary>Makes the portrait that it is on blink.</summary>
public sealed class Eyes : Behaviour
{
    private const float BlinkSeconds = 0.3f;

    /// <summary>The closed eyes, which cover the open ones.</summary>
    public required Node EyesObject { get; init; }

    public required Image SpriteMeshInstance { get; init; }

    public float NextBlinkIn { get; private set; }

    protected override void OnEnable() => Run(Blink());

    // On a portrait that is fading, the open eyes would show through the lids.
    protected override void OnFrame() => EyesObject.Active &= SpriteMeshInstance.Alpha >= 1;

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            EyesObject.Active = true;
            yield return Wait.Seconds(BlinkSeconds);
            EyesObject.Active = false;
            NextBlinkIn = Dice.Range(2, 7);
            yield return Wait.Seconds(NextBlinkIn);
        }
    }
}
