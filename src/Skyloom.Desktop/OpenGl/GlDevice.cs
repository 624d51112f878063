using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Silk.NET.OpenGL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Shader = Skyloom.Engine.Graphics.Shader;
using Texture = Skyloom.Engine.Graphics.Texture;

namespace Skyloom.Desktop.OpenGl;

/// <summary>
/// The graphics device on OpenGL 3.3. Cameras draw multisampled; the overlay, which is smooth already, does not. A frame smaller than the
/// window, as a weak graphics processor is given, is drawn apart and scaled up to the window when it is shown.
/// </summary>
public sealed class GlDevice : IGraphicsDevice
{
    private const uint WindowFramebuffer = 0;

    // Seen for a moment before the splash's still, or in its place if it cannot be read, so it is the splash's sky.
    private static readonly Colour EmptyWindow = Colour.FromRgb(0xcfd8f6);

    // Each piece draws all of the view's triangles again.
    private const int MostPieces = 4;

    private readonly GL _gl;
    private readonly ResourceCache _resources;
    private readonly DrawCalls _calls;
    private readonly Func<Vector2> _windowSize;
    private SmoothSurface? _frame;
    private RenderTexture? _smallFrame;
    private SmoothSurface? _offScreen;
    private RenderTexture? _beforeEffect;
    private bool _inFrame;
    private Material? _frameEffect;
    private bool _frameHasViews;
    private long _lastDrawnFrame;
    private uint _stillTexture;
    private uint _stillFramebuffer;
    private Vector2 _stillSize;

    public GlDevice(GL gl, string contentFolder, Func<Vector2> windowSize)
    {
        (_gl, _windowSize) = (gl, windowSize);
        _resources = new ResourceCache(gl);
        _calls = new DrawCalls(gl, _resources, new Material(new Shader(new ShaderSource(contentFolder, "shaders/flat.glsl"))));
        DrawsInSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public bool DrawsInSoftware { get; }

    /// <summary>How many meshes and textures the driver holds.</summary>
    public int ResourceCount => _resources.Count;

    /// <summary>The triangles of all meshes drawn so far, outlines included.</summary>
    public long Triangles => _calls.Triangles;

    private static int ScreenWidth => (int)App.Current.ScreenSize.X;
    private static int ScreenHeight => (int)App.Current.ScreenSize.Y;

    // Set at the start of each frame, from the world's screen; null before the first.
    private Vector2? _drawingSize;

    private bool IsScaled => _drawingSize is { } size && size != _windowSize();

    // Where a frame ends: the window, or a picture of the frame's size that is scaled up to it.
    private uint FrameBuffer
    {
        get
        {
            if (!IsScaled)
                return WindowFramebuffer;
            if (_smallFrame?.Width != ScreenWidth || _smallFrame.Height != ScreenHeight)
            {
                _smallFrame?.Destroy();
                _smallFrame = new RenderTexture(ScreenWidth, ScreenHeight);
            }

            return _resources.CopyOf(_smallFrame).Framebuffer;
        }
    }

    public void BeginFrame() =>
        (_inFrame, _frameHasViews, _frameEffect, _lastDrawnFrame, _drawingSize) = (true, false, null, Clock.FrameCount, App.Current.ScreenSize);

    public void Draw(View view)
    {
        if (view.Target is { } target)
        {
            // A frame that only takes a photo draws too: a run that seldom shows its frames, and keeps taking photos, would
            // otherwise keep every picture that a photo ever showed, however long ago.
            _lastDrawnFrame = Clock.FrameCount;

            // The frame's own surface is free between frames and until a frame's first view: a photo drawn then goes through it,
            // a piece at a time if it is larger. A multisampled surface of a photo's size would cost tens of megabytes at once.
            if ((!_inFrame || !_frameHasViews) && view.Effect is null && _frame is { } frame && Pieces(frame, target) <= MostPieces)
            {
                DrawInPieces(frame, view, _resources.CopyOf(target).Framebuffer, target.Width, target.Height);
                return;
            }

            var surface = Fit(ref _offScreen, target.Width, target.Height);
            DrawInto(surface, view, beneath: Colour.Clear);
            Resolve(surface, _resources.CopyOf(target).Framebuffer, view.Effect);
            return;
        }

        DrawInto(Fit(ref _frame, ScreenWidth, ScreenHeight), view, _frameHasViews ? null : Colour.Black);
        (_frameHasViews, _frameEffect) = (true, view.Effect ?? _frameEffect);
    }

    public void EndFrame(DrawList overlay)
    {
        if (_frameHasViews)
        {
            Resolve(_frame!, FrameBuffer, _frameEffect);
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, FrameBuffer);
            if (_stillFramebuffer != 0)
                DrawStill(FrameBuffer, new Vector2(ScreenWidth, ScreenHeight));
            else
                ClearColour(EmptyWindow);
        }

        if (_frameHasViews || overlay.Batches.Length > 0)
            ForgetStill();
        _calls.DrawOverlay(overlay, ScreenWidth, ScreenHeight);
        _inFrame = false;
    }

    public void ClearWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        ClearColour(EmptyWindow);
    }

    /// <summary>
    /// Fills the window with a still picture, cut to the window's shape and centred: what shows while the content loads. It stands
    /// in for the empty window until a frame draws something of its own.
    /// </summary>
    public void ShowStill(PixelBuffer still)
    {
        ForgetStill();
        _stillTexture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, _stillTexture);
        _gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)still.Width, (uint)still.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, still.Bytes);
        _stillFramebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
        _gl.FramebufferTexture(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, _stillTexture, 0);
        _stillSize = new Vector2(still.Width, still.Height);
        DrawStill(WindowFramebuffer, _windowSize());
    }

    /// <summary>Scales a frame that was drawn smaller than the window up to fill it, just before it is shown.</summary>
    public void Present()
    {
        if (!IsScaled || _smallFrame is null)
            return;

        var window = _windowSize();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resources.CopyOf(_smallFrame).Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, WindowFramebuffer);
        _gl.BlitFramebuffer(
            0, 0, _smallFrame.Width, _smallFrame.Height, 0, 0, (int)window.X, (int)window.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public void Clear(RenderTexture target, Colour colour)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resources.CopyOf(target).Framebuffer);
        ClearColour(colour);
    }

    public void Copy(Texture source, RenderTexture target, Material? material)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resources.CopyOf(target).Framebuffer);
        _calls.Cover(target.Width, target.Height, source, material, material?.Blend ?? BlendMode.Opaque);
    }

    public PixelBuffer Read(RenderTexture source) => Read(_resources.CopyOf(source).Framebuffer, source.Width, source.Height);

    /// <summary>The frame that was just drawn, before it is shown.</summary>
    public PixelBuffer ReadFrame()
    {
        var pixels = Read(FrameBuffer, ScreenWidth, ScreenHeight);
        pixels.MakeOpaque();
        return pixels;
    }

    public void Collect()
    {
        var freed = _resources.Collect(_lastDrawnFrame) || _offScreen is not null;
        _offScreen?.Dispose();
        _offScreen = null;
        if (freed)
            NativeHeap.GiveBack();
    }

    /// <summary>The pictures drawn into render textures that must last, which the device cannot make again.</summary>
    public List<(RenderTexture Texture, PixelBuffer Picture)> ReadKeptPictures() =>
        [.. _resources.KeptPictures()
            .Where(kept => kept.Texture != _smallFrame && kept.Texture != _beforeEffect)
            .Select(kept => (kept.Texture, Read(kept.Copy.Framebuffer, kept.Texture.Width, kept.Texture.Height)))];

    /// <summary>Gives render textures back the pictures that another device held for them.</summary>
    public void Restore(List<(RenderTexture Texture, PixelBuffer Picture)> kept)
    {
        foreach (var (texture, picture) in kept)
        {
            if (texture.IsAlive())
                _resources.Restore(texture, picture);
        }
    }

    /// <summary>Frees all that a run of the game left behind.</summary>
    public void Reset()
    {
        // Its own frames are drawn afresh each time, so a device that comes after it makes its own.
        (_smallFrame, _beforeEffect) = (null, null);
        _resources.FreeAll();
        ForgetStill();
        (_lastDrawnFrame, _drawingSize) = (0, null);
    }

    private void DrawStill(uint framebuffer, Vector2 size)
    {
        var scale = MathF.Max(size.X / _stillSize.X, size.Y / _stillSize.Y);
        var (width, height) = ((int)MathF.Ceiling(_stillSize.X * scale), (int)MathF.Ceiling(_stillSize.Y * scale));
        var (left, bottom) = (((int)size.X - width) / 2, ((int)size.Y - height) / 2);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _stillFramebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, (int)_stillSize.X, (int)_stillSize.Y, left, bottom, left + width, bottom + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private void ForgetStill()
    {
        if (_stillFramebuffer == 0)
            return;
        _gl.DeleteFramebuffer(_stillFramebuffer);
        _gl.DeleteTexture(_stillTexture);
        (_stillFramebuffer, _stillTexture) = (0, 0);
    }

    private SmoothSurface Fit(ref SmoothSurface? surface, int width, int height)
    {
        if (surface?.Width == width && surface.Height == height)
            return surface;

        surface?.Dispose();
        return surface = new SmoothSurface(_gl, width, height);
    }

    private static int Pieces(SmoothSurface surface, RenderTexture target) =>
        (int)(Math.Ceiling(target.Width / (double)surface.Width) * Math.Ceiling(target.Height / (double)surface.Height));

    // Each piece is drawn as the whole view would be, only shifted, so that the pieces meet without a seam.
    private void DrawInPieces(SmoothSurface surface, View view, uint framebuffer, int width, int height)
    {
        for (var y = 0; y < height; y += surface.Height)
        {
            for (var x = 0; x < width; x += surface.Width)
            {
                DrawInto(surface, view, beneath: Colour.Clear, offset: new Vector2(x, y));
                surface.ResolveInto(framebuffer, x, y, Math.Min(surface.Width, width - x), Math.Min(surface.Height, height - y));
            }
        }
    }

    private void DrawInto(SmoothSurface surface, View view, Colour? beneath, Vector2 offset = default)
    {
        var area = view.PixelRect with { X = view.PixelRect.X - offset.X, Y = view.PixelRect.Y - offset.Y };
        surface.Bind();
        var fillsSurface = area.X <= 0 && area.Y <= 0 && area.X + area.Width >= surface.Width && area.Y + area.Height >= surface.Height;
        if (beneath is { } colour && (view.Background is null || !fillsSurface))
            ClearColour(colour);

        if (!fillsSurface)
            _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        if (view.Background is { } background)
            ClearColour(background);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
        _calls.DrawItems(view, offset);
    }

    private void Resolve(SmoothSurface surface, uint framebuffer, Material? effect)
    {
        if (effect is null)
        {
            surface.ResolveInto(framebuffer);
            return;
        }

        if (_beforeEffect?.Width != surface.Width || _beforeEffect.Height != surface.Height)
        {
            _beforeEffect?.Destroy();
            _beforeEffect = new RenderTexture(surface.Width, surface.Height);
        }

        surface.ResolveInto(_resources.CopyOf(_beforeEffect).Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _calls.Cover(surface.Width, surface.Height, _beforeEffect, effect, BlendMode.Opaque);
    }

    private void ClearColour(Colour colour)
    {
        _gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private PixelBuffer Read(uint framebuffer, int width, int height)
    {
        var pixels = new PixelBuffer(width, height, premultiplied: true);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        _gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        return pixels;
    }
}
