using System;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.CameraSystem;

/// <summary>One thumbnail of the album.</summary>
public sealed class Photo : Component
{
    [Serialized] private StringGameEventRef onShowPopUp = new();
    [Serialized] private Image m_Image = null!;

    /// <summary>Stands in for a file that is no picture.</summary>
    [Serialized] private SceneObject _broken = null!;

    private Action? navigation;

    /// <summary>The name of the photo's file.</summary>
    public string m_Id { get; private set; } = "";

    protected override void OnDestroy() => m_Image.ReplacePhoto(null);

    public void Init(Texture? thumbnail, string fileName, Action open)
    {
        m_Image.ReplacePhoto(thumbnail);
        _broken.SetActive(thumbnail is null);
        (m_Id, navigation) = (fileName, open);
    }

    public void ShowPopup()
    {
        onShowPopUp.Raise(m_Id);
        navigation?.Invoke();
    }
}
