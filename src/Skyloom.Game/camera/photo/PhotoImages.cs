using Skyloom.Engine.Graphics;
using Skyloom.Engine.UI;

namespace Vestora.CameraSystem;

/// <summary>For images that own the photo that they show.</summary>
public static class PhotoImages
{
    /// <summary>Shows a photo, or nothing, and frees the one before it.</summary>
    public static void ReplacePhoto(this Image image, Texture? photo)
    {
        image.Sprite?.Texture.Destroy();
        image.Sprite = photo is null ? null : new Sprite(photo);
    }
}
