using System;
using System.Collections;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

namespace com.QVX.UISystem;

/// <summary>A screen or a popup. It is made once, and shown again from the cache after that.</summary>
public abstract class UIWindow : Component
{
    public UIWindowIDAsset? WindowID;
    [Serialized] private UINavigationIDAsset? _backButtonNavigationID;
    [Serialized] private CanvasGroup? _canvasGroup;

    protected UIHandler? _handler;

    /// <summary>The player that asked for the window.</summary>
    public ISMPlayer? cdata { get; internal set; }

    /// <summary>The group that switches the window's input: the one on its own object, unless content names another.</summary>
    public CanvasGroup CanvasGroup => _canvasGroup ??= Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();

    public bool InputActive { get; private set; }

    public virtual bool AsyncCreation => false;

    public virtual bool HasAsyncIn => false;

    public virtual bool HasAsyncOut => false;

    protected sealed override void OnUpdate()
    {
        if (InputActive && _backButtonNavigationID is not null && BackKey.WentDown)
            BackButtonPressed();

        DoUpdate();
    }

    public virtual IEnumerator CreationAsync() => throw MissingHook(nameof(CreationAsync));

    public virtual void Creation()
    {
    }

    public void Show(UIHandler handler)
    {
        _handler = handler;
        OnShow();
    }

    /// <summary>The steps run in the caller's routine, so they end even if the window switches itself off.</summary>
    public IEnumerator ShowAsync(UIHandler handler)
    {
        _handler = handler;
        return OnShowAsync();
    }

    public void Hide() => OnHide();

    public IEnumerator HideAsync() => OnHideAsync();

    public void ActivateInput()
    {
        InputActive = CanvasGroup.Interactable = true;
        DoActivateInput();
    }

    public void DeactivateInput()
    {
        InputActive = CanvasGroup.Interactable = false;
        DoDeactivateInput();
    }

    public void DoNavigation(UINavigationIDAsset? id) =>
        (_handler ?? throw new InvalidOperationException($"{this} cannot navigate before it has been shown.")).DoNavigation(id);

    protected virtual IEnumerator OnShowAsync() => throw MissingHook(nameof(OnShowAsync));

    protected virtual void OnShow() => throw MissingHook(nameof(OnShow));

    protected virtual IEnumerator OnHideAsync() => throw MissingHook(nameof(OnHideAsync));

    protected virtual void OnHide() => throw MissingHook(nameof(OnHide));

    protected virtual void DoUpdate()
    {
    }

    protected virtual void DoDeactivateInput()
    {
    }

    protected virtual void DoActivateInput()
    {
    }

    protected virtual void BackButtonPressed() => DoNavigation(_backButtonNavigationID);

    private InvalidOperationException MissingHook(string hook) => new($"{GetType().Name} has to override {hook}.");
}
