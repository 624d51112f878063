/*
 * While enabled, answers each body change by going through the director's tracks and moving those
 * bound to an animator beside the new body's onto the new one, so the cinematic drives the body
 * that is now active.
 */
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.Timelines;
using Vestora.Character;
using ZAV.CharacterPresetSystem;

/// <summary>Makes a cinematic's tracks follow a character from one of her bodies to another.</summary>
public sealed class TimelineCharacterBodyChange : Component
{
    [Serialized] private BodyChangedGameEventHandle _bodyChangedEvt = new();
    [Serialized] private Director director = null!;

    protected override void OnEnable() => _bodyChangedEvt.AddEventListener(Rebind);

    protected override void OnDisable() => _bodyChangedEvt.RemoveEventListener(Rebind);

    /// <summary>
    /// The definition is not used: the animators' common parent decides which tracks belong to the
    /// character.
    /// </summary>
    private void Rebind(QELCharacterGameItem? character, QELBody body)
    {
        Log.Info("Binding Timeline Tracks!");
        foreach (var track in director.Timeline?.Tracks ?? [])
        {
            // A character's bodies are siblings.
            if (director.GetBinding(track) is Animator bound && bound.Transform.Parent == body.anim.Transform.Parent)
                director.SetBinding(track, body.anim);
        }
    }
}
