/*
 * Moves a group of cameras to a target and gives the selected priority to the first one whose view
 * is not obscured. Focusing and unfocusing are routines, started by SetFocused and SetUnfocused or
 * by the caller; while focused, OnUpdate chooses again in each frame. The panning camera's
 * priority drops on focus and rises on unfocus, which passes the view between it and the group.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Vestora.CameraSystem;

/// <summary>The rig that looks at a selected client, through the first of its cameras that has a clear view.</summary>
public sealed class CameraStateHandler : Component
{
    private const float SettleSeconds = 0.2f;

    [Serialized] private VirtualCamera? _panningVCam;
    [Serialized] private Transform _charVCamsParent = null!;
    [Serialized] private List<ViewCheck> _charVCam = [];
    [Serialized] private int _basePriority = 1;
    [Serialized] private int _selectedPriority = 100;
    [Serialized] private LayerMask _collideMask;
    [Serialized] private VirtualCameraIdAsset? _camID;
    [Serialized] private CallbackList _onFocusEvt = new();
    [Serialized] private CallbackList _onUnfocusEvt = new();

    private VirtualCamera? selected;
    private bool _usingCharVCam;

    // Callers start the routines themselves, so a focus that is still waiting learns from this count that it has been undone.
    private int _unfocusCount;

    /// <summary>Raised with the chosen camera in every frame while focused.</summary>
    public event Action<VirtualCamera>? OnSelectFocusCam;

    public bool IsFocused => _usingCharVCam;

    public VirtualCameraIdAsset? CamID => _camID;

    protected override void OnUpdate()
    {
        if (_usingCharVCam)
            SelectCamera();
    }

    public void SetFocused(Transform? target) => StartRoutine(DoChangeCharVCam(target));

    public void SetUnfocused() => StartRoutine(DoUnfocus());

    public IEnumerator DoChangeCharVCam(Transform? target)
    {
        // Compared after each wait below; an unfocus in between makes the two numbers differ.
        var unfocusCount = _unfocusCount;
        _usingCharVCam = true;
        // The group is off while it is moved and set up, so its views become active together, once
        // they are ready.
        _charVCamsParent.SceneObject.SetActive(false);
        // A target that is null or gone leaves the group where it is, but the focus still goes
        // ahead.
        if (target.IsAlive())
            _charVCamsParent.Position = target.Position;
        foreach (var view in _charVCam)
        {
            view.Against = _collideMask;
            view.Camera.LookAt = target;
            view.SceneObject.SetActive(true);
        }

        _charVCamsParent.SceneObject.SetActive(true);
        _panningVCam?.Priority = _basePriority;
        // A starting choice in case each view is obscured. With an empty list it is null, and
        // OnSelectFocusCam is not raised.
        selected = _charVCam.FirstOrDefault()?.Camera;

        // OnUpdate already selects cameras during this wait, because _usingCharVCam is set; what
        // the wait holds back is _onFocusEvt.
        yield return Wait.Seconds(SettleSeconds);
        if (unfocusCount != _unfocusCount)
            yield break;

        SelectCamera();
        yield return null;
        // Checked again, since an unfocus may have come in the frame just waited for.
        if (unfocusCount == _unfocusCount)
            _onFocusEvt.Invoke();
    }

    public IEnumerator DoUnfocus()
    {
        // Raised before the first wait, so a focus still pending stops when it resumes and does
        // not raise _onFocusEvt.
        _unfocusCount++;
        _usingCharVCam = false;
        _panningVCam?.Priority = _selectedPriority;
        foreach (var view in _charVCam)
        {
            view.Camera.LookAt = null;
            view.SceneObject.SetActive(false);
            view.Camera.Priority = _basePriority;
        }

        _charVCamsParent.SceneObject.SetActive(true);
        yield return null;
        _onUnfocusEvt.Invoke();
    }

    private void SelectCamera()
    {
        // List order is the preference: an earlier view takes over as soon as it is clear, even if
        // the present one is clear too. When none is clear the last choice stays.
        selected = _charVCam.Find(static view => !view.IsObscured())?.Camera ?? selected;
        // Each priority is written again, so the camera chosen before falls back to the base as
        // the new one rises.
        foreach (var view in _charVCam)
            view.Camera.Priority = view.Camera == selected ? _selectedPriority : _basePriority;
        if (selected is not null)
            OnSelectFocusCam?.Invoke(selected);
    }
}
