/*
 * Ties a component to SMPlayUtil, which does the stepping. The frame and fixed updates are passed
 * to StepFrame and StepFixed, and the play type held there decides which of them acts. The current
 * node and its entry time live in that helper too, while this class owns the flag arrays that
 * nodes clear on entry and exit.
 */
using com.QVX.Common;
using Skyloom.Engine.Content;

namespace com.qvx.statemachinegraph;

/// <summary>Plays a graph, and holds the variables that its nodes keep.</summary>
public class SMPlayer : GenericDataSave, ISMPlayer, IContentPlayer
{
    [Serialized] protected SMPlayUtil _playerData = new();
    [Serialized] private bool _autoPlay;

    public bool[] settingsData { get; } = new bool[IContentPlayer.Capacity];

    public bool[] settingsDataAny { get; } = new bool[IContentPlayer.Capacity];

    public bool[] conditionsData { get; } = new bool[IContentPlayer.Capacity];

    public bool[] conditionsDataAny { get; } = new bool[IContentPlayer.Capacity];

    public SMNodeBase? currentNode
    {
        get => _playerData.currentNode;
        set => _playerData.currentNode = value;
    }

    public float nodeInitTime
    {
        get => _playerData.nodeInitTime;
        set => _playerData.nodeInitTime = value;
    }

    protected override void OnEnable()
    {
        // Until Play or StartStepping has run, both step calls return at once.
        if (_autoPlay)
            Play();
    }

    protected override void OnUpdate() => _playerData.StepFrame();

    protected override void OnFixedUpdate() => _playerData.StepFixed();

    /// <summary>Enters the current node, without leaving it first.</summary>
    public void Play() => _playerData.Play(this);

    public void SetNode(SMNodeBase? node) => _playerData.SetNode(this, node);
}
