namespace Quillmere.Game;

/// <summary>How a shop says "you need more": the note takes the price's place for a moment.</summary>
public static class Shortfall
{
    private const float FadeSeconds = 0.5f;
    private const float ShownSeconds = 2;

    public static void Show(Label note, Node price)
    {
        Clear(note, price);
        note.Active = true;
        note.FadeTo(1, FadeSeconds);
        price.FadeTo(0, FadeSeconds);
        note.FadeTo(0, FadeSeconds).Delayed(ShownSeconds);
        price.FadeTo(1, FadeSeconds).Delayed(ShownSeconds);
    }

    /// <summary>Brings the price back at once.</summary>
    public static void Clear(Label note, Node price)
    {
        note.Faded(0).KillTweens();
        price.Faded(1).KillTweens();
    }
}
