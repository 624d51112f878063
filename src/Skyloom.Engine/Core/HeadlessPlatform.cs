using System;
using System.Collections.Generic;

namespace Skyloom.Engine.Core;

/// <summary>A machine without a screen, for checking content and for tests. It remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; set; } = "en";

    public string GraphicsProcessorName { get; set; } = "none";

    public string GalleryFolder { get; set; } = "";

    public Dictionary<string, string> Settings { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public (int Width, int Height, bool FullScreen)? Resolution { get; private set; }

    public string Setting(string name) => Settings.GetValueOrDefault(name, "");

    /// <summary>False stands for a system that has no browser or mail program to open a link with.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool OpenLink(Uri link)
    {
        if (OpensLinks)
            OpenedLinks.Add(link);
        return OpensLinks;
    }

    public void Minimise() => App.Current.SetPaused(true);

    public void SetResolution(int width, int height, bool fullScreen) => Resolution = (width, height, fullScreen);
}
