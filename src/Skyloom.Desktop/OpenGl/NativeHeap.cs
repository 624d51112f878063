using System;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;

namespace Skyloom.Desktop.OpenGl;

/// <summary>
/// The C heap, where a software driver keeps textures and buffers. Freeing them leaves holes that the heap keeps for itself; giving
/// those pages back to the system is what makes the memory of a scene that has gone show as gone.
/// </summary>
internal static partial class NativeHeap
{
    // Only the GNU C library has it; elsewhere the heap gives back what it can on its own.
    private static bool _canTrim = OperatingSystem.IsLinux();
    private static int _trimming;

    // Blocks this large are mapped on their own, and unmapped once freed.
    private const int OwnMappingBytes = 256 * 1024;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Gives the driver's pictures and buffers pages of their own: left to itself, the heap raises the size from which it does so
    /// to the largest block yet freed, and then keeps the pages of every picture that goes, scattered among those that stay, until
    /// they are given back.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!_canTrim)
            return;

        try
        {
            _ = MallOpt(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            _canTrim = false;
        }
    }

    /// <summary>Starts giving back on a worker, since walking a large heap takes milliseconds that a frame cannot spare.</summary>
    public static void GiveBack()
    {
        if (_canTrim && Interlocked.Exchange(ref _trimming, 1) == 0)
            Task.Run(Trim);
    }

    private static void Trim()
    {
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            _canTrim = false;
        }
        finally
        {
            Volatile.Write(ref _trimming, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint spare);
}
