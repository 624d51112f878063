using System;
using CorviTeam.Core;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.GameItems.UI;

/// <summary>Loads pictures for one place on screen, and drops a picture that arrives after a newer one was asked for.</summary>
public sealed class PictureSlot
{
    private int _latestRequest;

    /// <summary>Empties the place at once, and fills it when the picture, if there is one, has loaded.</summary>
    public void Show(AssetRef<Sprite>? picture, Action<Sprite?> show)
    {
        var request = ++_latestRequest;
        show(null);
        if (picture.HasContent())
        {
            picture.LoadFromCatalog<Sprite>(sprite =>
            {
                if (request == _latestRequest)
                    show(sprite);
            });
        }
    }
}
