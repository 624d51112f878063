using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace ChoiceVariant;

/// <summary>Shows what the VIP asks for in the style game.</summary>
public sealed class UICombineInfoFiller : Component
{
    [Serialized] private Label _UiInfoTagText = null!;

    public void Init(string text) => _UiInfoTagText.Text = text;
}
