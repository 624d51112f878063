/*
 * Offers two ways to send a character off: to the point the camera hits, or to a random slot from
 * a list of candidates. GetObjectEnvironmentList has to run first to fill that list, since until
 * then there is nothing to pick and the second way does nothing.
 */
using System.Collections.Generic;
using com.QVX.Common;
using com.QVX.Units;
using CorviTeam.GameItems;
using CorviTeam.HumanoidSystems.MovementSystem;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Vestora.CameraSystem;
using Vestora.EnvironmentSystem;

/// <summary>Sends a character to where the camera is looking, or to something in a room that interests her.</summary>
public sealed class PlayerBehaviourPlugin : UnitPlugin
{
    [Serialized] private List<TagAsset> tagsEnvironment = [];
    [Serialized] private IDAsset? _roomID;

    private List<EnvironmentSlot> _environmentSlots = [];

    public EnvironmentSlot? environmentDestination { get; private set; }

    protected override void OnSetData()
    {
    }

    public void ObjetivePoint() => Unit.GetPlugin<MovementHandler>()?.SetDestination(CameraInformation.Instance.Hit);

    public void GetObjectEnvironmentList() =>
        _environmentSlots = EnvironmentManager.Instance.SearchSlotByInteractableItem(tagsEnvironment, _roomID);

    public EnvironmentSlot? SelectObjectEnvironmentList() =>
        environmentDestination = _environmentSlots.Count == 0 ? null : Rng.Pick(_environmentSlots);

    /// <summary>
    /// Draws a new slot itself, so an earlier result of SelectObjectEnvironmentList is replaced. A
    /// slot that is no longer alive stays in environmentDestination but sends her nowhere.
    /// </summary>
    public void SetDestinationToEnvironmentDest()
    {
        if (SelectObjectEnvironmentList() is { } slot && slot.IsAlive())
            Unit.GetPlugin<MoveWithOutClick>()?.SetDestination(slot.GetTransformDestination().Position);
    }
}
