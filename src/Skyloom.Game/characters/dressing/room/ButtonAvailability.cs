using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.Dressing;

/// <summary>Lets a button be pressed only if the player has an item.</summary>
public sealed class ButtonAvailability : Component
{
    [Serialized] private Button button = null!;
    [Serialized] private GameItemAvailabilityAsset _availabilityAsset = null!;
    [Serialized] private GameItem gameItem = null!;

    protected override void OnEnable() => button.Interactable = ButtonAvailiability();

    public bool ButtonAvailiability() => _availabilityAsset.IsAvailable(gameItem);
}
