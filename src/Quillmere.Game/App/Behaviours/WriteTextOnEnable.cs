namespace Quillmere.Game;

/// <summary>Types out the label that it is on each time it is shown.</summary>
public sealed class WriteTextOnEnable : Behaviour
{
    public float Delay { get; init; }

    /// <summary>Seconds that the typing takes.</summary>
    public float Duraction { get; init; } = 5;

    protected override void OnEnable() => Run(Write((Label)Node));

    private IEnumerable<Wait> Write(Label label)
    {
        label.VisibleCharacters = 0;
        yield return Wait.Seconds(Delay);
        yield return Wait.EndOfFrame;
        label.Reveal(Duraction).Eased(Ease.Linear);
    }
}
