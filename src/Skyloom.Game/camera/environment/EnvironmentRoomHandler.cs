using System.Collections.Generic;
using com.QVX.Common;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace Vestora.EnvironmentSystem;

/// <summary>A room, and the slots in it that are enabled.</summary>
public sealed class EnvironmentRoomHandler : Component, IRegistrable<IDAsset>
{
    [Shorthand] private IDAsset _roomIdAsset = null!;

    public IDAsset referenceID => _roomIdAsset;

    public List<EnvironmentSlot> Slots { get; } = [];

    // Listed rather than registered: while one scene gives way to another, two rooms may have the same identity.
    protected override void OnEnable() => EnvironmentManager.Instance.Registered.Add(this);

    protected override void OnDisable()
    {
        if (EnvironmentManager.Exists)
            EnvironmentManager.Instance.Registered.Remove(this);
    }

    public void RegistertSlot(EnvironmentSlot slot) => Slots.Add(slot);

    public void UnRegisterSlot(EnvironmentSlot slot) => Slots.Remove(slot);
}
