using Skyloom.Engine.Content;

namespace Skyloom.Engine.Timelines;

/// <summary>A moment on a track. When a director passes it, the receivers on the track's target hear of it.</summary>
public abstract class Marker
{
    [Serialized] private double _at;

    public double Time
    {
        get => _at;
        set => _at = value;
    }

    public virtual MarkerOptions Options => MarkerOptions.None;

    public virtual string Id => "";
}
