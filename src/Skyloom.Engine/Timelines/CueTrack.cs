/*
 * Turns stored times and names into Cue markers beside the track's ordinary ones, and routes each
 * back to the bound director's callback list when it is delivered.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Timelines;

/// <summary>Runs the director's named callback lists at given times.</summary>
public sealed class CueTrack : Track
{
    /// <summary>
    /// The time is the key, so one track cannot hold two cues at the same moment.
    /// </summary>
    [Serialized] private Dictionary<double, string> _cues = [];

    internal override IEnumerable<Marker> AllMarkers => Markers.Concat(_cues.Select(cue => new Cue(cue.Value) { Time = cue.Key }));

    public override Component? Bind(SceneObject target) => target.Get<Director>();

    internal override IEnumerable<string> MissingOn(SceneObject target) =>
        _cues.Values.Where(cue => target.Get<Director>()?.HasCue(cue) != true).Select(cue => $"cue '{cue}'");

    internal override void Deliver(Marker marker, Component target)
    {
        if (marker is Cue cue && target is Director director)
            director.Call(cue.Id);
        else
            base.Deliver(marker, target);
    }
}
