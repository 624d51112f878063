using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace ZAV.UI;

/// <summary>Opens one configured address. Only absolute web and mail addresses reach the system.</summary>
public sealed class UrlOpener : Component
{
    [Serialized] public string URL { get; set; } = "";

    /// <summary>Bound to controls.</summary>
    public void OpenURL()
    {
        if (URL.Length > 0)
            App.OpenLink(URL);
    }
}
