using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Services;

/// <summary>The root of a template that plays as a rewarded video.</summary>
public sealed class VideoClip : Component
{
    [Serialized] private float _seconds = 5;

    /// <summary>Told the played fraction every frame.</summary>
    [Serialized] private CallbackList<float> _onProgress = new();

    private float _played;

    public bool HasEnded => _played >= _seconds;

    public bool WasClosed { get; private set; }

    public void Close() => WasClosed = true;

    protected override void OnUpdate()
    {
        _played += Clock.UnscaledDeltaTime;
        _onProgress.Invoke(Maths.Clamp01(_played / _seconds));
    }
}
