using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace ZAV.CharacterPresetSystem;

/// <summary>The template that fits one kind of body.</summary>
public sealed class CharacterTemplateData
{
    public AssetRef<SceneObject>? template;
    public CharacterTypeIDAsset? character;
}

/// <summary>A template for each kind of body.</summary>
public class CharacterTemplateDataList
{
    [Serialized, Shorthand] private List<CharacterTemplateData> _list = [];

    public List<CharacterTemplateData> List => _list;

    public virtual AssetRef<SceneObject>? GetTemplate(CharacterTypeIDAsset? type) =>
        _list.Find(data => data.character == type)?.template is { IsSet: true } template ? template : null;
}

/// <summary>A template for each kind of body, and one for all the others.</summary>
public sealed class CharacterTemplateDefaultDataList : CharacterTemplateDataList
{
    [Serialized] private AssetRef<SceneObject>? _defaultTemplate;

    public AssetRef<SceneObject>? DefaultTemplate => _defaultTemplate;

    public override AssetRef<SceneObject>? GetTemplate(CharacterTypeIDAsset? type) => base.GetTemplate(type) ?? _defaultTemplate;
}
