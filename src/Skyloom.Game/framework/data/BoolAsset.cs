namespace CorviTeam.Core;

/// <summary>A flag that lives in an asset.</summary>
public sealed class BoolAsset : GenericVariableAsset<bool>;
