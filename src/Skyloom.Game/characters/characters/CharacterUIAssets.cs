using Skyloom.Engine.Content;

namespace Vestora.HumanoidSystems;

/// <summary>Says how the canvas over a character is shown.</summary>
public sealed class CharacterUIAssets : Asset
{
    [Serialized] private string _id = "";
    [Serialized] private CharacterUiType type;

    public enum CharacterUiType
    {
        DEFAULT = 0,
    }

    public string Id => _id;
    public CharacterUiType Type => type;
}
