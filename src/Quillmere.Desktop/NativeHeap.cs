using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Linux's allocator keeps what is freed for reuse, so every scene's bitmaps would stay resident after it.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 2 << 20;
    private const int SpareBytes = 8 << 20;

    /// <summary>Large blocks go straight back to the system; what a frame takes and frees is kept for the next.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SetOption(MapThresholdOption, LargeBlockBytes);
        SetOption(TrimThresholdOption, SpareBytes);
    }

    /// <summary>Gives back every page that is free.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            Trim(keptBytes: 0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);
}
