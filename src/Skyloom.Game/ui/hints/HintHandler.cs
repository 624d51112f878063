/*
 * Puts its hints into HintManager's play order when enabled and takes them out when disabled. On
 * registration the manager reads AvailableHints, Priority and referenceID, and it sets IsActive
 * while one of these hints is current. CloseHandler sends that hint out and deactivates the
 * object, which leads through OnDisable to unregistering.
 */
using System.Collections.Generic;
using System.Linq;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Common.HintsSystem;

/// <summary>Offers a screen's hints for as long as it is enabled.</summary>
public sealed class HintHandler : Component, IRegistrable<HintHandlerIDAsset>
{
    [Serialized] private HintHandlerIDAsset? _id;
    [Serialized] private int _priority;
    [Serialized] private List<SceneObject> _availableHints = [];

    private List<IHint>? _parsedAvailableHints;
    private HintManager? _manager;

    public HintHandlerIDAsset? referenceID => _id;

    /// <summary>Lower plays earlier.</summary>
    public int Priority => _priority;

    /// <summary>True while the manager counts this handler as the current one.</summary>
    public bool IsActive { get; set; }

    /// <summary>
    /// Built at the first read and then kept, so later changes to the serialized list have no
    /// effect; entries without an IHint are dropped.
    /// </summary>
    public List<IHint> AvailableHints => _parsedAvailableHints ??= [.. _availableHints.Select(entry => entry.Get<IHint>()).OfType<IHint>()];

    protected override void OnEnable()
    {
        _manager = HintManager.Instance;
        if (!_manager.AllCompletedModeOn)
            _manager.Register(this);
    }

    protected override void OnDisable()
    {
        if (_manager.IsAlive())
            _manager.Unregister(this);
    }

    public void CloseHandler()
    {
        if (!IsActive || !IsActiveAndEnabled)
            return;

        _manager!.DoHintOut(_manager.CurrentHint);
        SceneObject.SetActive(false);
    }
}
