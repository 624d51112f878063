using com.QVX.Common;
using CorviTeam.Core;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Shows or hides the indicator that has the given identity.</summary>
public sealed class IndicatorIDSetting : AssetEventSetting<IDAssetGameEvent, IDAsset>;
