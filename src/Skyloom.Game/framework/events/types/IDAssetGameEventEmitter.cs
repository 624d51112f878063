using com.QVX.Common;
using com.QVX.Common.GameEvents;

namespace CorviTeam.Core;

/// <summary>Raises an event that carries an identity from a timeline.</summary>
public sealed class IDAssetGameEventEmitter : GameEvent1Marker<IDAssetGameEvent, IDAsset>;
