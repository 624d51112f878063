using System.Collections.Generic;
using Silk.NET.OpenGL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Texture = Skyloom.Engine.Graphics.Texture;

namespace Skyloom.Desktop.OpenGl;

/// <summary>Makes the driver's copies of meshes and textures when they are first drawn, and frees them when they are done with.</summary>
internal sealed class ResourceCache(GL gl)
{
    private const int IdleFrames = 20 * 60;

    // A large picture, such as a wall or a studio backdrop, costs as much as dozens of small ones, and a scene may show many in turn (a
    // new backdrop at every shot of the photo game): it goes after a few seconds unseen, and is made again if it is shown again.
    private const long LargePixels = 1 << 20;
    private const int LargeIdleFrames = 5 * 60;

    // Nor are more than a few kept unseen at once, however recently: the least recently drawn go first.
    private const int MostLargeUnseen = 2;

    private readonly List<GlResource> _resources = [];
    private readonly List<GlTexture> _largeUnseen = [];

    public int Count => _resources.Count;

    public GlTexture CopyOf(Texture texture) => Used(texture.DeviceCopy as GlTexture ?? Keep(texture, new GlTexture(gl, texture)));

    public GlMesh CopyOf(Mesh mesh) => Used(mesh.DeviceCopy as GlMesh ?? Keep(mesh, new GlMesh(gl, mesh)));

    /// <summary>Idleness is counted up to the last frame that was drawn, since nothing is used in the others. Answers whether any went.</summary>
    public bool Collect(long lastDrawnFrame)
    {
        var count = _resources.Count;
        for (var i = _resources.Count - 1; i >= 0; i--)
        {
            var idleFor = _resources[i] is GlTexture { PixelCount: >= LargePixels } ? LargeIdleFrames : IdleFrames;
            var idle = lastDrawnFrame - _resources[i].LastUsedFrame > idleFor;

            // What was drawn into a render texture cannot be sent again, unless it need not be kept.
            if (!_resources[i].Owner.TryGetTarget(out var owner) || !owner.IsAlive() || (idle && owner is not RenderTexture { KeepsPicture: true }))
                Free(i);
        }

        FreeLeastRecentLarge(lastDrawnFrame);
        return _resources.Count < count;
    }

    /// <summary>The render textures whose pictures the device alone holds, with their copies.</summary>
    public IEnumerable<(RenderTexture Texture, GlTexture Copy)> KeptPictures()
    {
        foreach (var resource in _resources)
        {
            if (resource is GlTexture copy && copy.Owner.TryGetTarget(out var owner) && owner.IsAlive() &&
                owner is RenderTexture { KeepsPicture: true } texture)
                yield return (texture, copy);
        }
    }

    /// <summary>Makes a render texture's copy at once, holding the picture given.</summary>
    public void Restore(RenderTexture texture, PixelBuffer picture) => Keep(texture, new GlTexture(gl, texture, picture));

    public void FreeAll()
    {
        for (var i = _resources.Count - 1; i >= 0; i--)
            Free(i);
    }

    private void FreeLeastRecentLarge(long lastDrawnFrame)
    {
        _largeUnseen.Clear();
        foreach (var resource in _resources)
        {
            if (resource is GlTexture { PixelCount: >= LargePixels } texture && texture.LastUsedFrame < lastDrawnFrame &&
                texture.Owner.TryGetTarget(out var owner) && owner is not RenderTexture)
                _largeUnseen.Add(texture);
        }

        if (_largeUnseen.Count <= MostLargeUnseen)
            return;

        _largeUnseen.Sort(static (a, b) => b.LastUsedFrame.CompareTo(a.LastUsedFrame));
        for (var i = MostLargeUnseen; i < _largeUnseen.Count; i++)
            Free(_resources.IndexOf(_largeUnseen[i]));
    }

    private static T Used<T>(T resource)
        where T : GlResource
    {
        resource.LastUsedFrame = Clock.FrameCount;
        return resource;
    }

    private T Keep<T>(GraphicsResource owner, T copy)
        where T : GlResource
    {
        owner.DeviceCopy = copy;
        _resources.Add(copy);
        return copy;
    }

    private void Free(int index)
    {
        if (_resources[index].Owner.TryGetTarget(out var owner))
            owner.DeviceCopy = null;
        _resources[index].Dispose();
        _resources.RemoveAt(index);
    }
}
