/*
 * Sorts devices by kind; a platform that sets none gets Desktop, the zero value.
 */
namespace Quillmere.Engine;

public enum DeviceKind
{
    Desktop,
    Handheld,
    Console,
}
