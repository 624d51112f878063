using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace ZAV.UI;

/// <summary>What a reward box turns out to hold: coins, likes or an item.</summary>
public sealed class RewardBoxCard : Component
{
    [Serialized] private Image? image;
    [Serialized] private Label? text;

    public void ConfigureCard(AssetRef<Sprite>? sprite, string? words)
    {
        if (sprite.HasContent() && image is { } shown)
            sprite.LoadFromCatalog<Sprite>(loaded => shown.Sprite = loaded);
        text?.Text = words ?? "";
    }
}
