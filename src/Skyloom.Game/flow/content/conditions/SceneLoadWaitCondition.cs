using System.Collections.Generic;
using com.QVX.GameManager;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Holds when the scene named is loaded and the scene queue is at rest.</summary>
public sealed class SceneLoadWaitCondition : ConditionsAsset
{
    [Serialized] private GameManager _gameManager = null!;

    public override IReadOnlyList<IContentParameter> Parameters { get; } = [ContentParameter.String("Scene")];

    public override bool OnCheckCondition(in ContentCall call) =>
        !_gameManager.isLoadingScene && _gameManager.IsSceneLoaded(call.String(0));
}
