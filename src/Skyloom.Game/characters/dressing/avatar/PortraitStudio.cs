using System;
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace Vestora.Dressing;

/// <summary>Takes head-and-shoulders pictures of character definitions, one after another, on a model who is out of sight.</summary>
public sealed class PortraitStudio : Singleton<PortraitStudio>
{
    [Serialized] private GameCharacter _model = null!;
    [Serialized] private Camera _camera = null!;
    [Serialized] private int _pixels = 320;

    private readonly Dictionary<CharacterGameItem, (string Outfit, Sprite Picture)> _taken = [];
    private bool _isBusy;

    /// <summary>A picture is kept for as long as its character wears the same.</summary>
    public void Take(CharacterGameItem definition, Action<Sprite> show) => StartRoutine(TakeInTurn(definition, show));

    private IEnumerator TakeInTurn(CharacterGameItem definition, Action<Sprite> show)
    {
        while (_isBusy)
            yield return null;

        var outfit = string.Join(' ', definition.Presets);
        if (!_taken.TryGetValue(definition, out var portrait) || portrait.Outfit != outfit)
        {
            _isBusy = true;
            yield return _model.LoadAndShow(definition, isClone: true);
            portrait.Picture?.Texture.Destroy();
            _taken[definition] = portrait = (outfit, new Sprite(_camera.Capture(_pixels, _pixels)));
            _model.SceneObject.SetActive(false);
            _isBusy = false;
        }
        show(portrait.Picture);
    }
}
