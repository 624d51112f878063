using Skyloom.Engine.Content;
using Skyloom.Engine.Localisation;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Shows a mark on a language's button while that language is the current one.</summary>
public sealed class CurrentLanguageMark : Component
{
    [Serialized] private string _isoCode = "";
    [Serialized] private SceneObject _mark = null!;

    protected override void OnEnable()
    {
        Texts.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= Refresh;

    private void Refresh() => _mark.SetActive(Texts.Language == _isoCode);
}
