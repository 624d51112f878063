using System;
using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>How bones and other properties move over a stretch of time, and what is called on the way.</summary>
public sealed class MotionClip : Asset, IContentReadable
{
    [Serialized] private Dictionary<float, PropertyPath> _events = [];

    /// <summary>Seconds. Where content does not say, up to the last key or event.</summary>
    [Serialized] public float Length { get; private set; }

    [Serialized] public bool Loop { get; private set; }

    internal Keyframes[] Channels { get; private set; } = [];

    public void Read(ContentNode node, ContentReader reader)
    {
        reader.ReadFields(this, node, MotionClipDraft.Keys);
        var draft = new MotionClipDraft(node as MapNode, reader);

        // The poses that it names may not have been read yet.
        reader.Later(() =>
        {
            if (Length == 0)
                Length = draft.LastMoment(_events.Keys);
            Channels = draft.Channels(Loop ? Length : 0);
        });
    }

    /// <summary>Adds the events from one point of playing up to another, both counted in cycles.</summary>
    internal void CollectEvents(float from, float to, List<PropertyPath> calls)
    {
        foreach (var (time, call) in _events)
        {
            var due = Length > 0 ? time / Length : 0;
            if (Loop && Length > 0)
                due += MathF.Max(0, MathF.Floor(from - due) + 1);
            if ((due > from && due <= to) || (time == 0 && from == 0 && to > 0))
                calls.Add(call);
        }
    }
}
