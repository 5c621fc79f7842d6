/*
 * Lists the difficulties, which saves store by number, so their order matters.
 */
namespace Quillmere.Game;

public enum Difficulty
{
    Casual,
    Expert,
}
