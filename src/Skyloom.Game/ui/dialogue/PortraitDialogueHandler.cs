using System.Numerics;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.Dressing;

namespace CorviTeam.DialogueSystem;

/// <summary>The game's dialogue box: it shows who speaks, babbles while it types, and shows when a tap will go on.</summary>
public sealed class PortraitDialogueHandler : DialogueHandler
{
    private const float BottomDistance = 88;
    private const float TopDistance = 112;

    [Serialized] private Box _bubble = null!;
    [Serialized] private Image _portrait = null!;
    [Serialized] private SceneObject _goOn = null!;
    [Serialized] private CallbackList _babble = new();
    [Serialized] private float _babbleSeconds = 0.5f;

    private DialogueDataAsset? _pictured;
    private float _nextBabble;

    protected override void OnUpdate()
    {
        _goOn.SetActive(WaitsForTap);
        if (!IsTyping || Clock.Time < _nextBabble)
            return;

        _nextBabble = Clock.Time + _babbleSeconds;
        _babble.Invoke();
    }

    /// <summary>Moves the box out of the way of something at the bottom of the screen, or back.</summary>
    public void SetOnTop(bool onTop) =>
        _bubble.MoveTo(onTop ? Anchor.Top : Anchor.Bottom, new Vector2(0, onTop ? -TopDistance : BottomDistance));

    public override void ShowSpeakerInfo()
    {
        base.ShowSpeakerInfo();
        if (_pictured != _data)
            (_pictured, _portrait.Sprite) = (_data, null);

        if (_data is CharacterSpeaker speaker)
            PortraitStudio.Instance.Take(speaker.Character, picture => _portrait.Sprite = _data == speaker ? picture : _portrait.Sprite);
    }
}
