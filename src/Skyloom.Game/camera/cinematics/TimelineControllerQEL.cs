/*
 * Switches the player's input off and CinematicInProgress on in the runtime config before a
 * timeline starts, and back when the director stops. A timeline handed to the base class takes the
 * same path, since that calls the overridden PlayTimeline. The methods that take a character pass
 * an order on to one of its plugins or to an event.
 */
using CorviTeam.AnimationStatesSystem;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.MovementSystem;
using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;
using Vestora.Config;
using Vestora.HumanoidSystems;

/// <summary>Blocks the player's input while its timeline plays, and offers that timeline ways to direct characters.</summary>
public sealed class TimelineControllerQEL : TimelineController
{
    [Serialized] private GameCharacterGameEvent? _characterEvt;
    [Serialized] private RuntimeConfigAsset _runtimeConfig = null!;
    [Serialized] private Timeline? _timelineInAssetDefault;

    /// <summary>Off, playing only blocks the input, until something else has played the director to its end.</summary>
    [Serialized] private bool doPlayTimeline = true;

    private bool _blocksInput;

    public override void PlayTimeline()
    {
        BlockInput(true);
        if (!doPlayTimeline)
            return;

        base.PlayTimeline();
        // Nothing began, for instance because the director has no timeline or no stepped player,
        // so no Stopped event would come to give the input back.
        if (!IsTimelinePlaying)
            BlockInput(false);
    }

    public override void StopTimeline()
    {
        base.StopTimeline();
        // After a real stop HandleStopped has already unblocked; this covers a block made with
        // doPlayTimeline off, when no timeline ran.
        if (_blocksInput)
            BlockInput(false);
    }

    public void PlayDefaultTimeline()
    {
        Director?.Timeline = _timelineInAssetDefault;
        PlayTimeline();
    }

    public void SetCharacterCinematicAnimationState(GameCharacter character, AnimationStateAsset state)
    {
        if (_runtimeConfig.CinematicInProgress)
            character.GetPlugin<AnimationStatesHandler>()?.SetCinematicAnimState(state);
    }

    public void SetMovementTarget(GameCharacter character, Transform target) =>
        character.GetPlugin<MovementHandler>()?.SetDestination(target, null);

    public void InformSection(GameCharacter character) => _characterEvt?.Raise(character);

    public void SetCharacterUi(GameCharacter character, CharacterUIAssets asset) =>
        character.GetPlugin<CharacterUIController>()?.InitUi(asset);

    protected override void HandleStopped(Director director)
    {
        // Unblocks before the base raises onTimelineEnded: a listener that starts another timeline
        // there blocks the input again, and that block must stand.
        BlockInput(false);
        base.HandleStopped(director);
    }

    private void BlockInput(bool blocked)
    {
        _blocksInput = blocked;
        _runtimeConfig.CinematicInProgress = blocked;
        _runtimeConfig.PlayerInputActive = !blocked;
    }
}
