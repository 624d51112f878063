using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace com.qvx.statemachinegraph;

/// <summary>Steps one player through its graph. This runs every frame, and allocates nothing.</summary>
public class SMPlayUtil
{
    [Serialized] private SMNodeBase? _currentNode;
    [Serialized] private SMPlayType _playType;
    [Serialized] private float updateStepTime = 0.015f;
    [Serialized] private float fixedUpdateStepTime = 0.02f;

    private ISMPlayer _player = null!;
    private bool _playing;
    private SMPlayType currentPlayType;
    private float currentTime;
    private float targetTime;
    private float lastTime;

    /// <summary>Setting it neither leaves nor enters a node.</summary>
    public SMNodeBase? currentNode
    {
        get => _currentNode;
        set => _currentNode = value;
    }

    public float nodeInitTime { get; set; }

    private float Elapsed => Clock.Time - nodeInitTime;

    public void Play(ISMPlayer player)
    {
        StartStepping();
        Init(player, _currentNode);
    }

    /// <summary>Starts playing in a node that has already been entered.</summary>
    public void StartStepping()
    {
        _playing = true;
        currentPlayType = _playType;
    }

    public void Init(ISMPlayer player, SMNodeBase? node)
    {
        _currentNode = node;
        _player = player;
        nodeInitTime = Clock.Time;
        node?.SetNode(player);
        node?.Enter(player);
    }

    public void SetNode(ISMPlayer player, SMNodeBase? node)
    {
        _player = player;
        if (node is null)
            Log.Error("Tried to change to null node");

        _currentNode?.Exit(player, currentTime);
        Init(player, node);
        ResetTime();
    }

    public void ResetTime() => currentTime = targetTime = Elapsed;

    public void StepFrame() => Step(SMPlayType.UPD, SMPlayType.UPD_DET, updateStepTime);

    public void StepFixed() => Step(SMPlayType.FIXEDUPD, SMPlayType.FIXEDUPD_DET, fixedUpdateStepTime);

    protected virtual void ExecuteDeterministicSteps(float stepLength)
    {
        if (Elapsed - lastTime > stepLength)
        {
            CatchUp(stepLength);
        }
        else
        {
            ResetTime();
            ExecuteStep();
        }
    }

    // The current node is read anew each time: content may have moved or stopped the player.
    protected virtual void ExecuteStep()
    {
        _currentNode?.FixedUpdateBeforeConditions(_player, currentTime);
        if (_currentNode?.GetNextNode(_player) is { } next)
            SetNode(_player, next);

        _currentNode?.FixedUpdateAfterConditions(_player, currentTime);
    }

    private void Step(SMPlayType plain, SMPlayType deterministic, float stepLength)
    {
        if (!_playing || (currentPlayType != plain && currentPlayType != deterministic))
            return;

        if (currentPlayType == plain)
        {
            ResetTime();
            ExecuteStep();
        }
        else
        {
            ExecuteDeterministicSteps(stepLength);
        }

        lastTime = targetTime;
    }

    // A transition resets both times to zero, which ends the catching up.
    private void CatchUp(float stepLength)
    {
        currentTime = lastTime;
        targetTime = Elapsed;
        do
        {
            // After long enough in one node, a float is too coarse for the step to move it.
            var next = currentTime + stepLength;
            if (next <= currentTime)
                break;

            currentTime = next;
            ExecuteStep();
        }
        while (currentTime < targetTime - stepLength);

        if (currentTime < targetTime)
        {
            currentTime = targetTime;
            ExecuteStep();
        }
    }
}
