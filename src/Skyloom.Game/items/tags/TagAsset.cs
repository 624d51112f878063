using com.QVX.Common;

namespace CorviTeam.GameItems;

/// <summary>A label on an item (its style, colour or brand) or on a control.</summary>
public sealed class TagAsset : IDAsset;
