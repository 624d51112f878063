using System;

namespace Skyloom.Engine.Core;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter ISO code.</summary>
    string Language { get; }

    string GraphicsProcessorName { get; }

    /// <summary>Where exported photos go. It may not exist yet.</summary>
    string GalleryFolder { get; }

    /// <summary>A deployment setting, such as a server's address; empty when it is not configured.</summary>
    string Setting(string name);

    /// <summary>Hands the link to the system's browser or mail program; false when the system has none to take it.</summary>
    bool OpenLink(Uri link);

    void Minimise();

    void SetResolution(int width, int height, bool fullScreen);
}
