using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>How the C library hands out the memory that the graphics driver asks for.</summary>
static partial class NativeHeap
{
    const int MmapThresholdOption = -3;

    /// <summary>In bytes.</summary>
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// Gives every block of a megabyte or more a mapping of its own, which goes back to the system when it is freed. By itself
    /// glibc raises that threshold to the largest block yet freed, such as a shadow map, and then keeps the holes that the driver's
    /// textures and buffers leave in its heap: some 30 MB of the fight downtown.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(MmapThresholdOption, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
