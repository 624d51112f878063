/*
 * Runs a small state machine on selectedIndex, taking one branch in each processed frame. Without
 * a clip it takes the first input that has weight; with one it runs that clip until its weight is
 * gone, then either holds the player at the clip's end or leaves. Subclasses fill in the hooks,
 * and their DoPauseClipOnEnd is asked again in each held frame.
 */
using System.Collections.Generic;
using Skyloom.Engine.Timelines;

namespace CorviTeam.TimelineUtils.GameEvents;

/// <summary>Follows one clip at a time through its entry, its frames and its exit, and can hold the timeline at its end.</summary>
public abstract class BaseTimelineMixerBehaviour<T> : TrackMixer
    where T : BaseTimelineBehaviour
{
    private const int NoClip = -1;

    private int selectedIndex = NoClip;

    public IReadOnlyList<T> Inputs { get; init; } = [];

    public override void ProcessFrame(in TrackFrame frame)
    {
        if (frame.Binding is not TimelineDirectorController player)
            return;

        if (selectedIndex == NoClip)
            SelectClip(frame);
        else if (frame.Weight(selectedIndex) > 0)
            ClipFramePlayMode(GetInput(selectedIndex), frame);
        else if (DoPauseClipOnEnd())
            PauseClipOnEnd(selectedIndex, player);
        else
            LeaveClip(frame, player);
    }

    protected T GetInput(int index) => Inputs[index];

    protected virtual void EnterClipPlayMode(T clip, in TrackFrame frame) { }

    protected virtual void ExitClipPlayMode(T clip, in TrackFrame frame) { }

    protected virtual void ClipFramePlayMode(T clip, in TrackFrame frame) { }

    protected virtual void NoClipFramePlayMode(in TrackFrame frame) { }

    protected virtual bool DoPauseClipOnEnd() => false;

    private void PauseClipOnEnd(int index, TimelineDirectorController player)
    {
        // The time may have run past the end, so it is put back before pausing: with an end at 5
        // and a frame at 5.01, the hold stands at 5.
        player.SetTime(GetInput(index).Clip.End);
        player.Pause();
    }

    private void SelectClip(in TrackFrame frame)
    {
        for (var i = 0; i < Inputs.Count; i++)
        {
            if (frame.Weight(i) <= 0)
                continue;

            // Where clips overlap, the first in the list wins and stays selected until its own
            // weight is gone. Its per-frame hook starts with the next frame.
            selectedIndex = i;
            EnterClipPlayMode(GetInput(i), frame);
            return;
        }

        NoClipFramePlayMode(frame);
    }

    private void LeaveClip(in TrackFrame frame, TimelineDirectorController player)
    {
        if (player.IsPaused)
            player.Play();
        ExitClipPlayMode(GetInput(selectedIndex), frame);
        // The next clip is entered in a later frame at the earliest, even if it already has weight
        // now.
        selectedIndex = NoClip;
    }
}
