using System.Collections.Generic;
using com.QVX.Common;
using com.qvx.statemachinegraph;
using Skyloom.Engine.Content;

namespace com.QVX.UISystem;

/// <summary>A stack of windows, and the player of the graph that opens and closes them.</summary>
public sealed class UIHandler : SMPlayer
{
    [Serialized] private bool _isDefault = true;
    [Serialized] private UIHandlerIDAsset? _referenceID;

    private readonly List<UIWindow> _currentOpenedUIs = [];

    public bool IsDefault => _isDefault;

    public UIHandlerIDAsset? referenceID => _referenceID;

    /// <summary>The stack, top first. A window can stand in it more than once.</summary>
    public IReadOnlyList<UIWindow> CurrentOpened => _currentOpenedUIs;

    protected override void OnEnable()
    {
        if (UIManager.Instance.Register(this))
            base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (UIManager.Exists)
            UIManager.Instance.Unregister(this);
    }

    /// <summary>Leaves the request for the graph's next step, and takes no input until that has opened or closed something.</summary>
    public void DoNavigation(UINavigationIDAsset? id)
    {
        if (id == GetCurrentID())
            return;

        DeactivateAllInputs();
        this.SetValue(UIManager.Navigation, id);
    }

    public UIWindow? GetCurrentInstance() => _currentOpenedUIs.Count > 0 ? _currentOpenedUIs[0] : null;

    public UIWindowIDAsset? GetCurrentID() => GetCurrentInstance()?.WindowID;

    public void AddUI(UIWindow window) => _currentOpenedUIs.Insert(0, window);

    /// <summary>Removes every entry of that window.</summary>
    public bool DestroyId(UIWindowIDAsset? id) => _currentOpenedUIs.RemoveAll(window => window.WindowID == id) > 0;

    public bool DestroyIdx(int index)
    {
        if (index < 0 || index >= _currentOpenedUIs.Count)
            return false;

        _currentOpenedUIs.RemoveAt(index);
        return true;
    }

    /// <summary>The windows from the top down to the one named; all of them when it is not in the stack.</summary>
    public List<UIWindow> GetInstancesUntil(UIWindowIDAsset? id, bool inclusive)
    {
        var bound = _currentOpenedUIs.FindIndex(window => window.WindowID == id);
        return bound < 0 ? [.. _currentOpenedUIs] : _currentOpenedUIs.GetRange(0, inclusive ? bound + 1 : bound);
    }

    public void RefreshActiveUI()
    {
        var top = GetCurrentInstance();
        foreach (var window in _currentOpenedUIs.FindAll(window => window != top))
            window.DeactivateInput();

        top?.ActivateInput();
    }

    public void DeactivateAllInputs()
    {
        for (var i = 0; i < _currentOpenedUIs.Count; i++)
            _currentOpenedUIs[i].DeactivateInput();
    }
}
