using com.QVX.Common;
using CorviTeam.AnimationStatesSystem;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using ZAV.CharacterPresetSystem;

namespace Vestora.Character;

/// <summary>An animation plugin that follows its character from body to body, and has her react to each change of outfit.</summary>
public sealed class QELAnimationStatesHandler : AnimationStatesHandler
{
    /// <summary>The global value in which a dressing screen leaves the reaction that goes with its category.</summary>
    public const string CurrentAnimation = "CurrentAnimation";

    [Serialized] private BodyChangedGameEventHandle _bodyChangedEvt = new();
    [Serialized] private DressableEntityGameEventHandle finishedDressingEvt = new();
    [Serialized] private float coolDownTime;

    private double lastTime;
    private bool firstTime = true;

    public Animator? Anim => _anim;

    protected override void OnEnable()
    {
        base.OnEnable();
        _bodyChangedEvt.AddEventListener(HandleBodyChanged);
        finishedDressingEvt.AddEventListener(SetAnimationOfCategory);
    }

    protected override void OnDisable()
    {
        _bodyChangedEvt.RemoveEventListener(HandleBodyChanged);
        finishedDressingEvt.RemoveEventListener(SetAnimationOfCategory);
        base.OnDisable();
    }

    public void SetTriggerAnim(string? anim)
    {
        if (!string.IsNullOrEmpty(anim))
            _anim?.SetTrigger(anim);
    }

    private void HandleBodyChanged(QELCharacterGameItem? character, QELBody body)
    {
        if (body.BelongsTo(Unit))
            _anim = body.anim;
    }

    private void SetAnimationOfCategory(DressableEntity entity)
    {
        if (Clock.Time - lastTime <= coolDownTime)
            return;
        if (!firstTime)
            SetTriggerAnim((string?)GlobalDataSave.Instance.GetValue(CurrentAnimation));
        (lastTime, firstTime) = (Clock.Time, false);
    }
}
