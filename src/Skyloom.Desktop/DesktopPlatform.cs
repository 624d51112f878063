using System;
using System.Numerics;
using Skyloom.Engine.Core;
using static SDL.SDL3;

namespace Skyloom.Desktop;

/// <summary>The operating system's services, as the game asks for them.</summary>
internal sealed class DesktopPlatform(GameWindow window, string galleryFolder) : IPlatform
{
    public unsafe string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } && PtrToStringUTF8(locales[0].language) is { Length: 2 } language ? language : "en";
        }
    }

    public string GraphicsProcessorName => window.GraphicsProcessorName;

    public string GalleryFolder => galleryFolder;

    public string Setting(string name) => Environment.GetEnvironmentVariable($"SKYLOOM_{name}") ?? "";

    public bool OpenLink(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;

        Log.Warning($"The link could not be opened: {SDL_GetError()}");
        return false;
    }

    public void Minimise() => window.Minimise();

    // A phone's full screen is its only mode, so there a resolution is the screen's. A desktop window keeps the size and mode that the
    // player gave it, and the game draws at the resolution asked for, scaled up to the window.
    public void SetResolution(int width, int height, bool fullScreen) => window.LimitDrawing(new Vector2(width, height));
}
