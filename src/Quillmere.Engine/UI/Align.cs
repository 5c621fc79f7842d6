/*
 * A line's left share of spare width is value / 2, so order matters.
 */
namespace Quillmere.Engine;

public enum Align
{
    Start,
    Centre,
    End,
}
