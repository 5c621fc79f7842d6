namespace Quillmere.Engine;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/> it is one of several choices.</summary>
public class Toggle : Button
{
    /// <param name="look">The pictures behind it.</param>
    /// <param name="mark">The child that is active while it is on.</param>
    /// <param name="group">The choices that it is one of.</param>
    public Toggle(ControlLook? look, Node mark, ToggleGroup? group = null)
        : base(look)
    {
        (Mark, Group) = (mark.Inactive(), group);
        group?.Members.Add(this);
        OnClick = () => IsOn = !IsOn;
    }

    /// <summary>Raised on every change, whether the player or the code made it.</summary>
    public event Action<bool>? Changed;

    public Node Mark { get; }

    public ToggleGroup? Group { get; }

    public bool IsOn
    {
        get;
        set
        {
            var mustStayOn = Group is { AllowNone: false } && !Group.Members.Exists(other => other != this && other.IsOn);
            if (field == value || (!value && mustStayOn))
                return;

            Mark.Active = field = value;
            if (value)
                Group?.Members.ForEach(member => member.IsOn = member == this);

            Changed?.Invoke(value);
        }
    }
}
