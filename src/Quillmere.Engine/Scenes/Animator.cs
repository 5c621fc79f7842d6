namespace Quillmere.Engine;

/// <summary>
/// Keeps rules and looks apart: a behaviour sets named parameters, and the layout says what each one does.
/// <code>new Animator().On("Hide", () => frame.MoveLocalTo(away, 0.5f)).When("Focused", on => glow.Active = on)</code>
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, int> values = [];
    private readonly Dictionary<string, Action<int>> reactions = [];

    /// <summary>Says what a trigger does.</summary>
    public Animator On(string trigger, Action reaction) => WhenNumber(trigger, _ => reaction());

    /// <summary>Says what a change of a switch does.</summary>
    public Animator When(string parameter, Action<bool> reaction) => WhenNumber(parameter, value => reaction(value != 0));

    /// <summary>Says what a change of a whole-number parameter does.</summary>
    public Animator WhenNumber(string parameter, Action<int> reaction)
    {
        reactions[parameter] = reactions.GetValueOrDefault(parameter) + reaction;
        return this;
    }

    public void SetTrigger(string trigger) => reactions.GetValueOrDefault(trigger)?.Invoke(1);

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetInteger(string parameter, int value)
    {
        if (values.TryGetValue(parameter, out var old) && old == value)
            return;

        values[parameter] = value;
        reactions.GetValueOrDefault(parameter)?.Invoke(value);
    }

    public int GetInteger(string parameter) => values.GetValueOrDefault(parameter);
}
