using System.Runtime.InteropServices;

namespace Veltrani.Engine;

/// <summary>
/// How the C heap, where the drawing library keeps its pixels, gives memory back. Left to itself the GNU C library
/// raises its bar for large blocks each time it frees one, so that later pictures come from the heap instead, whose
/// freed middle it keeps: a window whose start baked and dropped its art went on holding 80 MB it no longer used.
/// </summary>
public static class NativeHeap
{
    /// <summary>Blocks from this size up, such as the pixels of any picture larger than an icon, are the system's.</summary>
    private const int LargeBlock = 128 << 10;

    private const int MmapThresholdOption = -3;

    /// <summary>Holds the bar for large blocks where it is, so that each goes back to the system as it is freed. For a process that draws, once at its start.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThresholdOption, LargeBlock);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
