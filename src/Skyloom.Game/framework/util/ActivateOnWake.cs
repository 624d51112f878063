using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

/// <summary>Enables other components when its object first becomes active.</summary>
public sealed class ActivateOnWake : Component
{
    [Shorthand] public List<Component> ObjectsToActivate = [];

    protected override void OnCreate()
    {
        foreach (var component in ObjectsToActivate)
            component.Enabled = true;
    }
}
