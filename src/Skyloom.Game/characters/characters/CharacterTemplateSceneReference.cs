using CorviTeam.TimelineUtils;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ZAV.CharacterPresetSystem;

/// <summary>Lets a scene say, under an identity, which template to use for each kind of body.</summary>
public sealed class CharacterTemplateSceneReference : SceneActionReferenceHandler
{
    [Serialized] private CharacterTemplateDefaultDataList _templatesData = new();

    public AssetRef<SceneObject>? GetTemplate(CharacterTypeIDAsset? type) => _templatesData.GetTemplate(type);
}
