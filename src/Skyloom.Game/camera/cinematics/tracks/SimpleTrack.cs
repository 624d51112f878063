using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Timelines;

/// <summary>For finding one's place in a timeline: logs a message in every frame of each clip.</summary>
public sealed class SimpleTrack : Track<SimpleClip>
{
    public override TrackMixer CreateMixer() => new Logger(this);

    private sealed class Logger(SimpleTrack track) : TrackMixer
    {
        public override void ProcessFrame(in TrackFrame frame)
        {
            for (var i = 0; i < track.Clips.Count; i++)
            {
                if (frame.Weight(i) > 0)
                    Log.Info(track.Clips[i].template.message);
            }
        }
    }
}

public sealed class SimpleClip : TrackClip
{
    public SimpleBehaviour template = new();
}

public sealed class SimpleBehaviour
{
    [Shorthand] public string message = "";
}
