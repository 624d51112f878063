using System.Collections;
using CorviTeam.MovementSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Navigation;
using Skyloom.Engine.Scenes;

namespace Vestora.Character;

/// <summary>A movement plugin that lets a new character settle before she walks, and can pin her where she stands.</summary>
public sealed class QELMovementHandler : MovementHandler
{
    private const float StartDelay = 1.5f;
    private const float MeshSearchRadius = 1;

    [Serialized] private bool _notMovable;

    /// <summary>Makes the others walk round her while she is pinned.</summary>
    [Serialized] private SceneObject _obstacle = null!;

    private Routine? _starting;
    private Routine? _unpinning;

    protected override void OnEnable()
    {
        Agent.Enabled = false;
        _starting = StartRoutine(StartAgentLater());
    }

    protected override void OnDisable()
    {
        _starting?.Stop();
        _unpinning?.Stop();
    }

    public void SetNotMovable(bool v)
    {
        if (v == _notMovable)
            return;

        _notMovable = v;
        _obstacle.SetActive(v);
        _unpinning?.Stop();
        if (v)
            Agent.Enabled = false;
        else if (SceneObject.IsActiveInHierarchy)
            _unpinning = StartRoutine(ResumeOnMesh());
    }

    private IEnumerator StartAgentLater()
    {
        yield return Wait.Seconds(StartDelay);
        Agent.Enabled = !_notMovable;
    }

    // Her own obstacle leaves a hole in the mesh until it has been rebuilt.
    private IEnumerator ResumeOnMesh()
    {
        do
            yield return null;
        while (!NavGrid.Sample(_obstacle.Transform.Position, MeshSearchRadius, out _));
        Agent.Enabled = true;
        Resume();
    }
}
