using System.Globalization;

namespace Quillmere.Game;

/// <summary>Makes the label that it is on roll, over a second, to each number that it is given.</summary>
public sealed class labelCounter : Behaviour
{
    private float _value;
    private Tween? rolling;

    /// <summary>Empty shows the value rounded up.</summary>
    public string StringFormat { get; init; } = "";

    public bool Started { get; private set; }

    public float Value
    {
        set
        {
            var _oldvalue = _value;
            _value = value;
            if (!Started)
            {
                Started = true;
                Show(value);
            }
            else if (value != _oldvalue)
            {
                rolling?.Kill();
                rolling = Tween.Value(Node, () => _oldvalue, Show, value, 1);
            }
        }
    }

    private void Show(float value)
    {
        _value = value;
        ((Label)Node).Text = StringFormat.Length > 0
            ? string.Format(CultureInfo.InvariantCulture, StringFormat, value)
            : MathF.Ceiling(value).ToString(CultureInfo.InvariantCulture);
    }
}
