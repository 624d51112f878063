using System;
using System.IO;
using System.Numerics;
using System.Threading.Tasks;
using SDL;
using Silk.NET.OpenGL;
using Skyloom.Desktop.OpenGl;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using static SDL.SDL3;

namespace Skyloom.Desktop;

/// <summary>The native window, with its OpenGL context and the graphics device that draws in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Skyloom";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int FrameAllowance = 40;

    private readonly SDL_Window* _window;
    private readonly GL _gl;
    private readonly string _contentFolder;
    private SDL_GLContextState* _context;
    private bool _runEnded;
    private Vector2? _drawingLimit;

    /// <exception cref="StartFailure">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string contentFolder)
    {
        NativeHeap.KeepLargeBlocksApart();
        _contentFolder = contentFolder;
        // Read while the window is made.
        var still = Task.Run(() => ReadSplashStill(contentFolder));
        SDL_SetAppMetadata(Title, Engine.Core.App.Version, "skyloom");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("Skyloom needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var area = UsableArea();
        var (width, height) = FirstSize(area);
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartFailure($"Skyloom needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, FirstWidth / 2, FirstHeight / 2);
        if (area is { } usable)
            SDL_SetWindowPosition(_window, usable.x + ((usable.w - width) / 2), usable.y + ((usable.h - height) / 2));
        SDL_ShowWindow(_window);
        SDL_GL_SetSwapInterval(1);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Device = new GlDevice(_gl, contentFolder, () => PixelSize);
        ShowSplash(still.GetAwaiter().GetResult());
    }

    public GlDevice Device { get; private set; }

    /// <summary>
    /// Readies the window for a run of the game. A run that follows another in the same window is given a new context and device,
    /// as a game that is started again has: the software driver holds on to tens of megabytes of what a context was given (compiled
    /// shaders, and the storage of pictures and meshes) for as long as the context lives, even once every object is deleted.
    /// </summary>
    /// <exception cref="StartFailure">A new context cannot be made.</exception>
    public void BeginRun()
    {
        if (!_runEnded)
            return;

        _runEnded = false;
        SDL_GL_DestroyContext(_context);
        var context = SDL_GL_CreateContext(_window);
        if (context is null)
            throw new StartFailure($"Skyloom could not make its OpenGL context again ({SDL_GetError()}).");
        UseContext(context);
    }

    /// <summary>
    /// Gives the run a new context and device, for what the software driver has gathered in the old one. What was drawn into
    /// pictures that must last is read back and given to the new device; all else is sent again as it is next drawn. Answers false,
    /// and goes on with the old context, if no new one can be made.
    /// </summary>
    public bool RenewContext()
    {
        var kept = Device.ReadKeptPictures();
        Device.Reset();
        var renewed = SDL_GL_CreateContext(_window);
        if (renewed is null)
        {
            // The old device is then as after a long spell unseen: it sends everything again as it is next drawn.
            Log.Warning($"The drawing context could not be renewed ({SDL_GetError()}); the old one goes on.");
            SDL_GL_MakeCurrent(_window, _context);
            Device.Restore(kept);
            return false;
        }

        SDL_GL_DestroyContext(_context);
        UseContext(renewed);
        Device.Restore(kept);
        return true;
    }

    private void UseContext(SDL_GLContextState* context)
    {
        // The old context leaves tens of megabytes of holes in the C heap, which the next run or scene would not fill for a while.
        NativeHeap.GiveBack();
        _context = context;
        SDL_GL_SetSwapInterval(1);
        Device = new GlDevice(_gl, _contentFolder, () => PixelSize);
    }

    /// <summary>Frees all that a run of the game left on the device.</summary>
    public void EndRun()
    {
        Device.Reset();
        _runEnded = true;
    }

    // The content takes a second or more to load, and only then can the splash itself be drawn: until then the window shows a still
    // of the splash's first frame, so that it never opens empty.
    private void ShowSplash(PixelBuffer? still)
    {
        Device.ClearWindow();
        if (still is not null)
            Device.ShowStill(still);
        ShowFrame();
    }

    public string GraphicsProcessorName => _gl.GetStringS(StringName.Renderer);

    private static PixelBuffer? ReadSplashStill(string contentFolder)
    {
        var path = Path.Combine(contentFolder, GameContent.SplashStill);
        if (File.Exists(path) && PixelBuffer.Decode(File.ReadAllBytes(path)) is { } still)
            return still;
        Log.Warning($"The splash's still {path} cannot be read; the window stays empty until the splash is drawn.");
        return null;
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>
    /// The size that the game draws at: the window's, or within the limit that a weak graphics processor is given, in the window's
    /// shape. Such a frame is scaled up to the window.
    /// </summary>
    public Vector2 DrawingSize
    {
        get
        {
            var window = PixelSize;
            if (_drawingLimit is not { } limit)
                return window;
            var scale = MathF.Min(1, MathF.Min(limit.X / window.X, limit.Y / window.Y));
            return Vector2.Max(new Vector2(MathF.Floor(window.X * scale), MathF.Floor(window.Y * scale)), Vector2.One);
        }
    }

    /// <summary>Turns a point of a window event into pixels of the frame, from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var (drawing, density) = (DrawingSize, SDL_GetWindowPixelDensity(_window));
        var scale = drawing / PixelSize * density;
        return new Vector2(x * scale.X, drawing.Y - 1 - y * scale.Y);
    }

    /// <summary>Draws at no more than this size from now on, or at the window's own size again with none.</summary>
    public void LimitDrawing(Vector2? limit) => _drawingLimit = limit;

    public void ShowFrame()
    {
        Device.Present();
        SDL_GL_SwapWindow(_window);
    }

    public void Minimise() => SDL_MinimizeWindow(_window);

    public void Resize(int width, int height, bool fullScreen = false)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SetWindowFullscreen(_window, fullScreen);
        SDL_SyncWindow(_window);

        // Some drivers only learn the new size when a frame is shown.
        ShowFrame();
    }

    /// <summary>
    /// The first size, made smaller in proportion where the display's usable area cannot hold it, so that the whole window, with
    /// the buttons in its corners, opens in view.
    /// </summary>
    private static (int Width, int Height) FirstSize(SDL_Rect? area)
    {
        if (area is not { } usable)
            return (FirstWidth, FirstHeight);

        // The frame that the system draws round the window is not known before the window is made: leave room for a title bar.
        var room = MathF.Min((float)usable.w / FirstWidth, (float)(usable.h - FrameAllowance) / FirstHeight);
        var scale = Math.Clamp(room, 0.5f, 1);
        return ((int)(FirstWidth * scale), (int)(FirstHeight * scale));
    }

    private static SDL_Rect? UsableArea()
    {
        SDL_Rect area;
        return SDL_GetPrimaryDisplay() is var display && display != 0 && SDL_GetDisplayUsableBounds(display, &area) && area.w > 0
            && area.h > 0
            ? area
            : null;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
