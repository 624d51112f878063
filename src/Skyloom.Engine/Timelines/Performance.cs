/*
 * Carries one playing of a timeline from evaluation to evaluation. Evaluate takes the director's
 * time, runs the mixers, then delivers the markers reached, in order of time. Its own copy of the
 * time shows when the director has gone back or a mixer has moved it, and JumpTo then settles
 * which markers count as passed.
 */
using System.Linq;

namespace Skyloom.Engine.Timelines;

/// <summary>One playing of a timeline: its mixers, and which of its markers have been passed.</summary>
internal sealed class Performance
{
    private readonly Director _director;
    private readonly (Track Track, TrackMixer Mixer)[] _mixers;
    private readonly Moment[] _moments;
    private double _time;
    private bool _released;

    public Performance(Director director, Timeline timeline)
    {
        _director = director;
        Timeline = timeline;
        Duration = timeline.Duration;
        _mixers = [.. timeline.Tracks.OrderByDescending(track => track.SteersTime).Select(track => (track, track.CreateMixer()))];
        _moments = [.. timeline.Tracks.SelectMany(track => track.AllMarkers, (track, marker) => new Moment(track, marker)).OrderBy(TimeOf)];
        JumpTo(director.Time);
    }

    public Timeline Timeline { get; }

    public double Duration { get; }

    public void Evaluate()
    {
        if (_director.Time < _time)
            JumpTo(_director.Time);

        _time = _director.Time;
        if (!Mix())
        {
            // The mixers run again at the new time, so that the frame does not show the one that
            // was left.
            JumpTo(_director.Time);
            Mix();
        }

        foreach (var moment in _moments)
        {
            // Delivering a marker may release this playing, hence the check on every round. The
            // moments are sorted, so the first later one ends the search.
            if (_released || TimeOf(moment) > _time)
                break;
            if (moment.Passed)
                continue;

            // Set before the delivery, so that a receiver that causes another evaluation does not
            // get the marker twice.
            moment.Passed = true;
            moment.Fired = true;
            if (_director.GetBinding(moment.Track) is { } target)
                moment.Track.Deliver(moment.Marker, target);
        }
    }

    public void WrapAround()
    {
        // Makes the markers due again before the time wraps: 10.5 in a duration of 10 becomes 0.5,
        // and the next evaluation delivers those from 0 to 0.5.
        JumpTo(0);
        _director.Time %= Duration;
    }

    public void Release()
    {
        _released = true;
        foreach (var (_, mixer) in _mixers)
            mixer.Release();
    }

    private static double TimeOf(Moment moment) => moment.Marker.Time;

    /// <summary>False when a mixer has moved the time.</summary>
    private bool Mix()
    {
        foreach (var (track, mixer) in _mixers)
        {
            if (_released)
                break;

            mixer.ProcessFrame(new TrackFrame(_director, track, _director.GetBinding(track), _time));
            if (_director.Time != _time)
                return false;
        }

        return true;
    }

    private void JumpTo(double time)
    {
        // From 2 to 5, a marker at 3 is skipped unless Retroactive, and one at 5 is still due.
        // Back from 5 to 2, the one at 3 is due again, unless it is Once and has fired.
        foreach (var moment in _moments)
        {
            var options = moment.Marker.Options;
            if (TimeOf(moment) >= time)
                moment.Passed = moment.Fired && options.HasFlag(MarkerOptions.Once);
            else if (time > _time && !options.HasFlag(MarkerOptions.Retroactive))
                moment.Passed = true;
        }

        _time = time;
    }

    private sealed record Moment(Track Track, Marker Marker)
    {
        public bool Passed { get; set; }

        public bool Fired { get; set; }
    }
}
