using CorviTeam.GameItems;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Raises an event with a list of tags.</summary>
public sealed class TagsSetting : AssetListEventSetting<TagsGameEvent, TagAsset>;
