using com.QVX.Common;
using CorviTeam.Core;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event that names an identity: the one given, or any.</summary>
public sealed class IDAssetGameEventWaitCondition : AssetWaitCondition<IDAssetGameEvent, IDAssetGameEventHandle, IDAsset>;
