using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 512 << 10;

    /// <summary>
    /// Once it has freed one large block, Linux's allocator keeps later ones for reuse, and every scene's bitmaps would stay
    /// resident after the scene. Naming a threshold stops that.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            SetOption(MapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
