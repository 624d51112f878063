using CorviTeam.TimelineUtils;

namespace CorviTeam.CorviGenericDataScroll;

/// <summary>Names one data scroll, so that an event can point into it.</summary>
public sealed class GenericScrollIDAsset : SceneActionReferenceIDAsset;
