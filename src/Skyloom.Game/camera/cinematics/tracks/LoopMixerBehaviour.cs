/*
 * Checks in each frame, for the loops not yet left, whether the director has to jump. The flags
 * and the finished loops are kept in the bound TimelinePlayerHelper, not here. Fast-forward is
 * looked at first, then the loop's own flag, and a jump writes the director's time, which the next
 * loop in the list then reads.
 */
using com.QVX.Common;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils;

/// <summary>Sends the timeline back at the end of a loop, or on past it once its flag is set.</summary>
public sealed class LoopMixerBehaviour(LoopTrack track) : TrackMixer
{
    public override void ProcessFrame(in TrackFrame frame)
    {
        if (frame.Binding is not TimelinePlayerHelper helper)
            return;

        for (var i = 0; i < track.Clips.Count; i++)
        {
            if (!helper.HasLoop(track.Clips[i]))
                Steer(track.Clips[i], frame.Weight(i) > 0, frame.Director, helper);
        }
    }

    private void Steer(LoopClip clip, bool inside, Director director, TimelinePlayerHelper helper)
    {
        var pastEnd = director.Time >= clip.End;
        if (helper.GetBool(TimelinePlayerHelper.FastForwardFlag))
        {
            // Otherwise letting go of fast-forward would rewind into it.
            if (pastEnd)
                Leave(clip, helper);
        }
        else if (!helper.GetBool(clip.template.boolCheck))
        {
            // In a loop from 10 to 14, reaching 14.02 goes back to 10, or to 12 if a LoopMarker
            // stands there.
            if (pastEnd)
                director.Time = LoopPoint(clip);
        }
        else if (pastEnd || (inside && !clip.template.checkOnEnd))
        {
            // If the flag is set at 11, the time jumps to 14 at once; with checkOnEnd it plays on
            // until 14 is reached.
            director.Time = clip.End;
            Leave(clip, helper);
        }
    }

    private static void Leave(LoopClip clip, TimelinePlayerHelper helper)
    {
        helper.AddLoop(clip);
        // Lowered again, so that a later loop with the same flag waits for a signal of its own.
        helper.SetValue(clip.template.boolCheck, false);
    }

    private double LoopPoint(LoopClip clip) =>
        track.Markers.FindLast(marker => marker is LoopMarker && marker.Time >= clip.Start && marker.Time <= clip.End)?.Time ?? clip.Start;
}
