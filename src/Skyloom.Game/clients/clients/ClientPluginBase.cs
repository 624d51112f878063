using com.QVX.Units;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Physics;
using Vestora.UI;

namespace ClientSystem;

/// <summary>What ordinary and VIP clients share: being tapped, and being recognised by the salon's door.</summary>
public abstract class ClientPluginBase : UnitPlugin
{
    [Serialized] protected Collider? _collider;
    [Serialized] private Collider? _doorTrigger;
    [Serialized] private ActionTouchable? _touchable;
    [Serialized] private bool isActiveTouch;

    protected GameCharacter? _character;
    protected DressableEntity? _myDress;

    public Collider? Collider { get => _collider; set => _collider = value; }
    public Collider? DoorTrigger { get => _doorTrigger; set => _doorTrigger = value; }
    public CharacterGameItem? referenceID => _character?.characterGameItem;

    /// <summary>Whether a tap on her would select her now.</summary>
    public bool CanBeTapped => isActiveTouch && _collider is { IsActiveAndEnabled: true };

    protected override void OnDisable() => SetTouch(false);

    protected override void OnSetData()
    {
        _myDress = Unit.GetPlugin<DressableEntity>();
        _character = Unit as GameCharacter;
        SetTouch(isActiveTouch);
    }

    public void SwitchTouchable() => SetTouch(!isActiveTouch);

    public void ActivateColliders() => SetTouch(true);

    /// <summary>Tells her manager that she has reached the exit.</summary>
    public abstract void LeaveRegistry();

    private void SetTouch(bool on)
    {
        isActiveTouch = on;
        _touchable?.Answers = on;
    }
}
