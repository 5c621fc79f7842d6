/*
 * Names the operating system; a platform that sets none gets Linux, the zero value.
 */
namespace Quillmere.Engine;

public enum SystemKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
