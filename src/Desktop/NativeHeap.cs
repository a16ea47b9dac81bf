using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>How the C library hands out the memory that the graphics driver asks for.</summary>
static partial class NativeHeap
{
    const int TrimThresholdOption = -1, MmapThresholdOption = -3;

    /// <summary>In bytes.</summary>
    const int LargeBlock = 1 << 20, KeptAtTheTop = 8 << 20;

    /// <summary>
    /// Gives every block of a megabyte or more a mapping of its own, which goes back to the system when it is freed. By itself
    /// glibc raises that threshold to the largest block yet freed, such as a shadow map, and then keeps the holes that the driver's
    /// textures and buffers leave in its heap: some 30 MB of the fight downtown.
    /// <para>
    /// Keeps what is freed at the top of the heap, up to a limit. The software driver takes a few megabytes there for every picture
    /// and gives them back at its end; handed back to the system each time, they come back as fresh pages that the kernel must
    /// clear, some twenty thousand a second.
    /// </para>
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(MmapThresholdOption, LargeBlock);
            _ = mallopt(TrimThresholdOption, KeptAtTheTop);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
