using System;
using System.Drawing;
using Silk.NET.OpenGL;
using Skyloom.Engine.Graphics;
using Texture = Skyloom.Engine.Graphics.Texture;

namespace Skyloom.Desktop.OpenGl;

/// <summary>A texture on the graphics processor, kept in step with its owner; a render texture's has a framebuffer too.</summary>
internal sealed unsafe class GlTexture : GlResource
{
    // Pictures read from files are kept unpremultiplied, and the graphics processor takes them premultiplied: each drawing thread
    // converts them in one buffer, which a salon's opening would otherwise leave behind by the dozen on the large object heap.
    // Larger pictures, which are few, get a copy each, so that the buffer that is kept stays small.
    private const int MostPremultiplyingBytes = 1024 * 1024 * 4;

    [ThreadStatic] private static byte[]? _premultiplying;

    private readonly GL _gl;
    private readonly uint _handle;
    private Size _size;
    private (TextureFilter, TextureWrap)? _sampling;
    private bool _mipmapsAreStale;

    /// <param name="picture">For a render texture: what it holds, as the device read it back, instead of starting out clear.</param>
    public GlTexture(GL gl, Texture texture, PixelBuffer? picture = null)
        : base(texture)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        if (texture is not RenderTexture)
            return;

        gl.BindTexture(TextureTarget.Texture2D, _handle);
        fixed (byte* bytes = picture?.Bytes)
            Allocate(new Size(texture.Width, texture.Height), bytes);
        var drawingInto = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        gl.FramebufferTexture(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, _handle, 0);
        if (picture is null)
            gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawingInto);
    }

    public uint Framebuffer { get; }

    /// <summary>The pixels that it holds on the graphics processor.</summary>
    public long PixelCount => (long)_size.Width * _size.Height;

    /// <summary>Binds it to the active unit, after sending whatever has changed.</summary>
    public void Bind(Texture texture)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (Framebuffer == 0)
            SendChanges(texture);
        if (_sampling != (texture.Filter, texture.Wrap))
            SetSampling(texture.Filter, texture.Wrap);
        if (texture.Filter == TextureFilter.Mipmapped && (_mipmapsAreStale || Framebuffer != 0))
        {
            _gl.GenerateMipmap(TextureTarget.Texture2D);
            _mipmapsAreStale = false;
        }
    }

    public override void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_handle);
    }

    private void SendChanges(Texture texture)
    {
        var changed = texture.TakeChanges();
        if (changed.IsEmpty && !_size.IsEmpty)
            return;

        var pixels = texture.Pixels;
        fixed (byte* bytes = pixels.PremultipliedBytes(ref _premultiplying, MostPremultiplyingBytes))
        {
            if (_size != new Size(pixels.Width, pixels.Height))
            {
                Allocate(new Size(pixels.Width, pixels.Height), bytes);
            }
            else
            {
                _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.Width);
                _gl.TexSubImage2D(TextureTarget.Texture2D, 0, changed.X, changed.Y, (uint)changed.Width, (uint)changed.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, bytes + (changed.Y * pixels.Width + changed.X) * 4);
                _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            }
        }

        _mipmapsAreStale = true;
        texture.DropSparePixels();
    }

    private void Allocate(Size size, byte* bytes)
    {
        _size = size;
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
    }

    private void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        _sampling = (filter, wrap);
        var magnify = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var minify = filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapLinear : magnify;
        var edge = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)edge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)edge);
    }
}
