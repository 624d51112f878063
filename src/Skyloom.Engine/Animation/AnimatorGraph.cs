/*
 * Holds an animator's states as loaded and prepares them as layers on first use. The states of the
 * graph itself become layer 0, so the first entry of the layer list is layer 1. Check reads the
 * loaded data directly and needs no prepared layers.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>The state machines that an animator plays: a base layer, and layers over it.</summary>
public sealed class AnimatorGraph : Asset, IContentChecked
{
    [Serialized] private Dictionary<string, AnimatorState> _states = [];
    [Serialized] private List<AnimatorLayer> _layers = [];

    /// <summary>Seconds of a cross-fade, where a layer, state or transition does not say.</summary>
    [Serialized] private float _fade;

    private AnimatorLayer[]? _allLayers;

    internal AnimatorLayer[] AllLayers =>
        _allLayers ??= [.. _layers.Prepend(new AnimatorLayer { States = _states }).Select(layer => layer.Prepared(_fade))];

    /// <summary>
    /// A trigger is known if any layer has it, even where no current state could take it now.
    /// </summary>
    public bool Knows(string trigger)
    {
        foreach (var layer in AllLayers)
        {
            if (layer.Knows(trigger))
                return true;
        }

        return false;
    }

    public void Check(ContentCheck check)
    {
        foreach (var states in _layers.Select(layer => layer.States).Prepend(_states))
        {
            foreach (var (stateName, state) in states)
            {
                // A state without Then yields null here, which is no fault.
                foreach (var next in state.To.Select(transition => transition.State).Append(state.Then))
                {
                    if (next is not null && !states.ContainsKey(next))
                        check.Fault(state, $"the state '{stateName}' leads to '{next}', which its layer does not have");
                }
            }
        }
    }
}
