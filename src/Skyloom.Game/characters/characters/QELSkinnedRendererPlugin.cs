/*
 * Listens for body changes while enabled, and puts the new body's renderer and animator into the
 * inherited fields. Changes raised while it is disabled are not caught up on here.
 */
using com.QVX.Units;
using Skyloom.Engine.Content;
using ZAV.CharacterPresetSystem;

namespace Vestora.Character;

/// <summary>A renderer plugin that follows its character from body to body.</summary>
public sealed class QELSkinnedRendererPlugin : SkinnedRendererPlugin
{
    [Serialized] private BodyChangedGameEventHandle _bodyChangedEvt = new();

    protected override void OnEnable() => _bodyChangedEvt.AddEventListener(HandleBodyChanged);

    protected override void OnDisable() => _bodyChangedEvt.RemoveEventListener(HandleBodyChanged);

    private void HandleBodyChanged(QELCharacterGameItem? character, QELBody body)
    {
        // Changes to other characters' bodies arrive here too.
        if (body.BelongsTo(Unit))
            (_skinnedMeshRenderer, _anim) = (body.skinRenderer, body.anim);
    }
}
