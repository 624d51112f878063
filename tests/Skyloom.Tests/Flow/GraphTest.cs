/*
 * Supplies the content that graph tests share: two events, two conditions, the target nodes A and
 * B, and a player template that starts by itself at Start. A derived test passes its own
 * definitions to Play, which loads them with the shared ones and spawns the player. What happens
 * to a node's settings is then read from the Trace asset.
 */
using System;
using System.Collections.Generic;
using com.QVX.Common.GameEvents;
using com.qvx.statemachinegraph;

namespace Skyloom.Tests.Flow;

/// <summary>Plays small graphs whose settings write down what happens to them.</summary>
public abstract class GraphTest : WorldTest
{
    protected static List<string> Trace => Find<TraceSetting>("Trace").Lines;

    protected static void Raise(string gameEvent) => Find<GameEvent>(gameEvent).Raise();

    /// <summary>Loads the nodes and plays the one named Start.</summary>
    protected SMPlayer Play(string nodes, string mode = "UPD")
    {
        // The literal's indentation is stripped, so the inserted nodes begin at column zero and
        // stay top-level definitions. They must define Start, which the template names.
        Load($$"""
            TraceSetting: [Trace]
            GameEvent: [Ping, Pong]
            WaitGameEventCondition: [OnEvent]
            CurrentStepCondition: [Always]
            SMNode: [A, B]
            template Player:
              SMPlayer: { autoPlay: true, playerData: { currentNode: Start, playType: {{mode}} } }
            {{nodes}}
            """);
        return Spawn<SMPlayer>("Player");
    }
}

public sealed class TraceSetting : StateSettingAsset
{
    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String()];

    public List<string> Lines { get; } = [];

    public List<float> StepTimes { get; } = [];

    public override void EnterExecutionRange(in ContentCall call) => Lines.Add($"+{call.String(0)}");

    public override void ExitExecutionRange(in ContentCall call) => Lines.Add($"-{call.String(0)}");

    /// <summary>
    /// Rounding lets tests compare with short literals: a step of 1/60 s is recorded as 0.017.
    /// </summary>
    public override void OnExecuteUpdateBeforeFixedUpdate(in ContentCall call) => StepTimes.Add(MathF.Round(call.Time, 3));
}
