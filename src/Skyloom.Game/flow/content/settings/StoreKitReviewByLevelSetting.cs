using com.qvx.statemachinegraph;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Marks where a graph would ask for a store review. The desktop has no store to ask, so it does nothing.</summary>
public sealed class StoreKitReviewByLevelSetting : StateSettingAsset;
