using System;
using System.Collections;
using System.Collections.Generic;
using com.QVX.Common;
using CorviTeam.CharacterGameItemsFlow;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Vestora.Dressing;

/// <summary>Takes pictures of character definitions, one after another, on a model who is out of sight.</summary>
public sealed class PortraitStudio : Singleton<PortraitStudio>
{
    /// <summary>By then every pose has been reached.</summary>
    private const float PosingTime = 0.9f;

    [Serialized] private GameCharacter _model = null!;
    [Serialized] private Camera _camera = null!;
    [Serialized] private Camera _fullLengthCamera = null!;
    [Serialized] private int _pixels = 320;

    private readonly Dictionary<CharacterGameItem, (string Outfit, Sprite Picture)> _taken = [];
    private bool _isBusy;

    /// <summary>Head and shoulders. A picture is kept for as long as its character wears the same.</summary>
    public void Take(CharacterGameItem definition, Action<Sprite> show) => StartRoutine(TakeInTurn(definition, show));

    /// <summary>The whole figure in a pose. The picture is the caller's.</summary>
    public void TakePosing(CharacterGameItem definition, string pose, int pixels, Action<Texture> show) =>
        StartRoutine(PoseInTurn(definition, pose, pixels, show));

    private IEnumerator PoseInTurn(CharacterGameItem definition, string pose, int pixels, Action<Texture> show)
    {
        while (_isBusy)
            yield return null;
        _isBusy = true;
        yield return _model.LoadAndShow(definition, isClone: true);
        var animator = _model.SceneObject.GetInChildren<Animator>()!;
        var resting = animator.GetState(0).Name;
        animator.Play(pose);
        animator.Advance(PosingTime);

        // Her limbs follow in the late update.
        yield return Wait.EndOfFrame;
        show(_fullLengthCamera.Capture(pixels, pixels));
        animator.Play(resting);
        yield return null;
        _model.SceneObject.SetActive(false);
        _isBusy = false;
    }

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
