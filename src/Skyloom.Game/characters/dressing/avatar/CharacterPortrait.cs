using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>Fills the picture beside it with a character's portrait whenever it is shown.</summary>
public sealed class CharacterPortrait : Component
{
    [Serialized, Shorthand] private CharacterGameItem _character = null!;

    protected override void OnEnable()
    {
        var image = Get<Image>()!;
        image.Sprite = null;
        PortraitStudio.Instance.Take(_character, picture => image.Sprite = picture);
    }
}
