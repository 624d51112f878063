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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint spare);
}
