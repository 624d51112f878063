using com.QVX.Common;

namespace CorviTeam.TimelineUtils;

/// <summary>The identity under which a place or an object of a scene can be found.</summary>
public class SceneActionReferenceIDAsset : IDAsset;
