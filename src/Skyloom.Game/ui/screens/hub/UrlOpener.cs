using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace ZAV.UI;

/// <summary>Opens one configured address. Only absolute web and mail addresses reach the system.</summary>
public sealed class UrlOpener : Component
{
    [Serialized] public string URL { get; set; } = "";

    /// <summary>False when there is no address, or the system could not open it.</summary>
    public bool OpenURL() => URL.Length > 0 && App.OpenLink(URL);
}
