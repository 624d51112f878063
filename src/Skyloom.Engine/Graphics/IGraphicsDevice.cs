using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>What turns views and draw lists into pixels. Everything that it draws or reads back has premultiplied alpha.</summary>
public interface IGraphicsDevice
{
    /// <summary>Whether the main processor does the drawing, which makes every triangle count.</summary>
    bool DrawsInSoftware { get; }

    /// <summary>Starts a picture for the window.</summary>
    void BeginFrame();

    /// <summary>Draws into the view's target, or into the frame when it has none.</summary>
    void Draw(View view);

    /// <summary>Finishes the frame with the overlay on top.</summary>
    void EndFrame(DrawList overlay);

    void Clear(RenderTexture target, Colour colour);

    void Copy(Texture source, RenderTexture target, Material? material);

    PixelBuffer Read(RenderTexture source);

    /// <summary>Frees the copies of resources that are destroyed, forgotten or long unused.</summary>
    void Collect();
}
