using com.QVX.Common;
using CorviTeam.Core;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Starts the interface sequence that has the given identity.</summary>
public sealed class ActivateUISequence : AssetEventSetting<IDAssetGameEvent, IDAsset>;
