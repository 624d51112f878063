using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Storage;

namespace CorviTeam.Core;

/// <summary>Keeps generated textures as PNG files in the player's folder, so that they need not be generated again.</summary>
public sealed class TextureCache : Singleton<TextureCache>
{
    public delegate Texture? Text2DCallback();

    /// <summary>When false, no file is read, written or deleted, and every request generates its texture.</summary>
    [Serialized] public bool UseCache { get; init; } = true;

    /// <summary>The files are small and local, so the request is done by the time it is returned.</summary>
    public CacheTextureLoad GetTexture(string path, Text2DCallback? createTexture = null)
    {
        var hasFile = UseCache && IsCached(path);
        if (!hasFile && createTexture is null)
            Log.Error("Texture cache not found and createTexture callback is null.");

        return new CacheTextureLoad { result = (hasFile ? Read(path) : null) ?? Generate(path, createTexture), isDone = true };
    }

    public bool IsCached(string path) => DataFolder.Exists(path);

    public void SaveCached(string path, Texture texture)
    {
        if (UseCache)
            DataFolder.WriteCache(path, texture.EncodePng());
    }

    public void DeleteFile(string path)
    {
        if (UseCache)
            DataFolder.Delete(path);
    }

    private Texture? Read(string path)
    {
        if (DataFolder.ReadBytes(path) is not { } bytes || Texture.Decode(bytes) is not { } texture)
        {
            // Left in place, the file would fail again at every request and the texture would never be made afresh.
            Log.Warning($"The cached picture '{path}' cannot be read, so it is deleted.");
            DeleteFile(path);
            return null;
        }

        texture.Filter = TextureFilter.Point;
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    private Texture? Generate(string path, Text2DCallback? createTexture)
    {
        var texture = createTexture?.Invoke();
        if (texture is not null)
            SaveCached(path, texture);

        return texture;
    }
}
