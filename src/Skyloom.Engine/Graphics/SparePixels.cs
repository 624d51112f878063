using System;
using System.Collections.Generic;
using System.Threading;

namespace Skyloom.Engine.Graphics;

/// <summary>
/// The bytes of large painted pictures that were let go, for the next picture of the same size. A scene that shows many large
/// pictures in turn (a backdrop at every shot of the photo game) then paints them all on the same few buffers, where each would
/// otherwise leave megabytes on the large object heap until the next full collection.
/// </summary>
internal static class SparePixels
{
    private const int LeastBytes = 6 << 20;
    private const long MostBytes = 8 << 20;

    private static readonly Lock Guard = new();
    private static readonly List<byte[]> Spares = [];
    private static long _bytes;

    /// <summary>A cleared buffer of the given length, from the spares when one fits.</summary>
    public static byte[] Take(int length)
    {
        if (length >= LeastBytes)
        {
            lock (Guard)
            {
                var index = Spares.FindIndex(spare => spare.Length == length);
                if (index >= 0)
                {
                    var spare = Spares[index];
                    Spares.RemoveAt(index);
                    _bytes -= spare.Length;
                    Array.Clear(spare);
                    return spare;
                }
            }
        }
        return new byte[length];
    }

    /// <summary>Keeps a buffer that nothing uses any more. One is enough to paint pictures in turn, and more would only be held.</summary>
    public static void Give(byte[] bytes)
    {
        if (bytes.Length < LeastBytes || bytes.Length > MostBytes)
            return;

        lock (Guard)
        {
            Spares.Add(bytes);
            _bytes += bytes.Length;
            while (_bytes > MostBytes)
            {
                _bytes -= Spares[0].Length;
                Spares.RemoveAt(0);
            }
        }
    }
}
