using System;
using Silk.NET.OpenGL;

namespace Skyloom.Desktop.OpenGl;

/// <summary>A multisampled framebuffer with depth, in which cameras draw so that their edges come out smooth.</summary>
internal sealed class SmoothSurface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _colour;
    private readonly uint _depth;

    public SmoothSurface(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        _framebuffer = gl.GenFramebuffer();
        Bind();
        _colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);

    /// <summary>Averages the samples into a framebuffer of the same size.</summary>
    public void ResolveInto(uint framebuffer) => ResolveInto(framebuffer, 0, 0, Width, Height);

    /// <summary>Averages the samples of the corner of this size into that place of a framebuffer.</summary>
    public void ResolveInto(uint framebuffer, int x, int y, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_colour);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
