using com.QVX.Units;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Scenes;

namespace CorviTeam.HumanoidSystems.MovementSystem;

/// <summary>A plugin that steers its character's movement.</summary>
public class ClickToMove : UnitPlugin
{
    public MovementHandler? MovementHandler { get; private set; }

    protected override void OnDestroy() => SceneObject.Destroy();

    protected override void OnSetData() => MovementHandler = Unit.GetPlugin<MovementHandler>();

    public void SetMovementHandler(MovementHandler handler) => MovementHandler = handler;
}
