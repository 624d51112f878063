using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace Vestora.CameraSystem;

/// <summary>Shows the latest picture of the player's own character. Until there is one, the image keeps what it has.</summary>
public sealed class AvatarUIPhoto : Component
{
    [Serialized] private Image _image = null!;
    [Serialized] private RuntimeSharedData _sharedData = null!;
    [Serialized] private PathConfigurations _pathConfig = null!;

    private Sprite? _currentAvatar;

    protected override void OnEnable() => AvatarUpdate();

    public void AvatarUpdate()
    {
        var photo = _sharedData.GetValue(SharedKeys.AvatarPhoto) as Texture
            ?? _currentAvatar?.Texture
            ?? _pathConfig.Load(PathConfigurations.PathType.AVATAR, PathConfigurations.GetLastFileAdded(_pathConfig.CurrentAvatarPath));
        if (photo is not null)
            _image.Sprite = _currentAvatar = new Sprite(photo);
    }
}
