using System;
using Skyloom.Engine.Graphics;

namespace Skyloom.Desktop.OpenGl;

/// <summary>The driver's copy of a mesh or a texture. It does not keep its owner alive.</summary>
internal abstract class GlResource(GraphicsResource owner) : IDisposable
{
    public WeakReference<GraphicsResource> Owner { get; } = new(owner);
    public long LastUsedFrame { get; set; }

    public abstract void Dispose();
}
