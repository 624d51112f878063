/*
 * Raises a sound event when a dressing event reports a finished change, unless the change is to
 * stay silent. The event brings the ids worn before and after, and the filter looks only at the
 * ids that were added.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common.GameEvents;
using com.QVX.Units;
using CorviTeam.PresetsSystem;
using CorviTeam.SoundSystem;
using Skyloom.Engine.Content;

namespace Vestora.Dressing;

/// <summary>Plays a sound when an outfit has changed.</summary>
public sealed class CharacterSoundPlugin : UnitPlugin
{
    [Serialized] private PlaySoundGameEventRef _playSoundGameEventRef = new();
    [Serialized] private DressableEntityCompletedGameEventHandle onFinishedDressing = new();
    [Serialized] private SoundEvent soundEvt = null!;
    [Serialized] private bool ignoreItems;

    /// <summary>A change that brings an id with this in it is silent.</summary>
    [Serialized] private string itemsToIgnore = "";

    [Serialized] private bool ignoreFirst = true;

    protected override void OnStart() => onFinishedDressing.AddEventListener(PlayUnlessIgnored);

    protected override void OnDisable() => onFinishedDressing.RemoveEventListener(PlayUnlessIgnored);

    protected override void OnSetData()
    {
    }

    private void PlayUnlessIgnored(DressableEntity entity, List<string> before, List<string> after)
    {
        // The first event uses up ignoreFirst and makes no sound; later ones go on to the filter.
        // With itemsToIgnore "hair", going from [top_1] to [top_1, hair_2] is silent. A change
        // that only removes something adds no id, so it plays.
        if (ignoreFirst)
            ignoreFirst = false;
        else if (!ignoreItems || !after.Except(before).Any(id => id.Contains(itemsToIgnore)))
            _playSoundGameEventRef.Raise(soundEvt, SceneObject);
    }
}
