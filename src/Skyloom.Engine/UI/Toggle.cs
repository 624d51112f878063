/*
 * Keeps an on or off state and mirrors it by activating one list of scene objects and deactivating
 * another. Clicks and code both go through IsOn to Set, which stores the value, shows it, turns
 * off exclusive siblings and then raises the callbacks.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    [Serialized] private bool _isOn;
    [Serialized] private List<SceneObject> _whenOn = [];
    [Serialized] private List<SceneObject> _whenOff = [];

    /// <summary>One of a choice: turning it on turns its exclusive siblings off, and a click never turns it off.</summary>
    [Serialized] public bool Exclusive { get; set; }

    [Shorthand] public CallbackList<bool> OnChanged { get; private set; } = new();
    [Serialized] public CallbackList OnTurnedOn { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    protected override void OnEnable() => ShowState();

    private protected override void OnClicked() => IsOn = Exclusive || !IsOn;

    private void Set(bool on, bool notify)
    {
        // An unchanged value raises no callback, so a click on an exclusive toggle that is already
        // on ends here.
        if (on == _isOn)
            return;

        _isOn = on;
        ShowState();
        if (on && Exclusive && Transform.Parent is { } parent)
        {
            // Siblings are switched first, so their OnChanged(false) comes before this toggle's
            // OnChanged(true). They read this toggle as already on, since _isOn is stored above.
            for (var i = 0; i < parent.ChildCount; i++)
            {
                if (parent.Children[i].Get<Toggle>() is { Exclusive: true } other && other != this)
                    other.Set(false, notify);
            }
        }

        if (!notify)
            return;

        OnChanged.Invoke(on);
        if (on)
            OnTurnedOn.Invoke();
    }

    private void ShowState()
    {
        foreach (var part in _whenOn)
            part.SetActive(_isOn);
        foreach (var part in _whenOff)
            part.SetActive(!_isOn);
    }
}
