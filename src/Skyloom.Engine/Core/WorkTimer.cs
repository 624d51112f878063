using System.Diagnostics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Core;

/// <summary>Measures work that is spread over frames. In a repeatable run every reading counts as one millisecond.</summary>
public sealed class WorkTimer
{
    private long _started = Stopwatch.GetTimestamp();
    private long _readings;

    public long ElapsedMilliseconds =>
        World.Current.Options.Repeatable ? ++_readings : (long)Stopwatch.GetElapsedTime(_started).TotalMilliseconds;

    public void Restart()
    {
        _started = Stopwatch.GetTimestamp();
        _readings = 0;
    }
}
