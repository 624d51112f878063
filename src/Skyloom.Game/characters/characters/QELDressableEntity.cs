/*
 * Switches a character between bodies and keeps the dressing on the skeleton of the active one.
 * SwitchBody finds the body for a kind, and SwitchTo swaps the objects and raises the event that
 * lets renderer plugins and timelines follow. GameCharacterQEL removes what is worn before it
 * calls SwitchBody.
 */
using System.Collections.Generic;
using System.Linq;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using ZAV.CharacterPresetSystem;

namespace Vestora.Character;

/// <summary>A dressable entity with one body for each kind of character.</summary>
public sealed class QELDressableEntity : DressableEntity, IQELCharCombinable
{
    [Serialized] private QELBody defaultBody = null!;
    [Serialized] private List<BodyByType> _bodyDatas = [];
    [Serialized] private BodyChangedGameEvent? _bodyChangedEvt;
    [Serialized] private CharacterTypeIDAsset? _dressableCharacterType;

    private QELBody? currentBody;

    public CharacterTypeIDAsset? dressableCharacterType => _dressableCharacterType;

    public bool HasDifferentBody(CharacterTypeIDAsset? type) => type != _dressableCharacterType;

    public void SwitchBody(CharacterTypeIDAsset? bodyTypeID)
    {
        if (!HasDifferentBody(bodyTypeID))
            return;
        _dressableCharacterType = bodyTypeID;
        // A kind with no entry gets the default body. Going from one such kind to another records
        // the new kind, but SwitchTo then returns early.
        SwitchTo(_bodyDatas.Find(data => data.typeID == bodyTypeID)?.body ?? defaultBody);
    }

    public void SwitchTo(QELBody body)
    {
        if (body == currentBody)
            return;

        // No body is current before the first switch, so the default one, which may be showing, is
        // switched off separately.
        currentBody?.SceneObject.SetActive(false);
        if (body != defaultBody)
            defaultBody.SceneObject.SetActive(false);
        body.SceneObject.SetActive(true);
        currentBody = body;
        SetSkeleton(body.mainBone);
        // Raised last, so listeners find the new body active and its skeleton set.
        _bodyChangedEvt?.Raise(((GameCharacter)Unit).characterGameItem as QELCharacterGameItem, body);
    }

    public void Combine()
    {
        foreach (var worn in CurrentPresets.Where(worn => worn.IsAlive()))
            worn.SceneObject.Destroy();
        Enabled = false;
    }

    /// <summary>The body of one kind of character.</summary>
    public sealed class BodyByType
    {
        public CharacterTypeIDAsset typeID = null!;
        public QELBody body = null!;
    }
}
