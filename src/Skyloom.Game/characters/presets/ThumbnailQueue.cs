using System.Collections.Generic;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

/// <summary>Renders the thumbnails that have been asked for, one in a frame, so that opening a picker never stalls the game.</summary>
public sealed class ThumbnailQueue : FrameSystem
{
    private readonly Queue<PresetThumbnail> _waiting = [];

    public override FramePhase Phase => FramePhase.Layout;

    public bool IsEmpty => _waiting.Count == 0;

    internal void Add(PresetThumbnail thumbnail) => _waiting.Enqueue(thumbnail);

    protected override void Run()
    {
        if (_waiting.TryDequeue(out var next) && !next.TryRender())
            _waiting.Enqueue(next);
    }
}
