namespace Quillmere.Game;

/// <summary>The keys of the on-screen keyboard that write nothing, by their codes.</summary>
public enum SpecialKey
{
    Backspace,
    Submit,
    SwitchCase,
    Hide,
    Layout1,
    Layout2,
    PreviousField,
    NextField,
    Layout0,
}
