using com.QVX.Common;
using Skyloom.Engine.Core;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>Finds the enabled controls by their identities.</summary>
public sealed class InteractiveElementsHandler
    : SingletonRegisterer<InteractiveElementsHandler, InteractiveElementBase, InteractiveElementAsset>
{
    /// <summary>A state set for a control that is not enabled is lost.</summary>
    public void SetState(InteractiveElementAsset? id, InteractiveElementState state)
    {
        if (id is null)
            Log.Error("elementID not found.");
        else
            this[id]?.SetState(state);
    }

    public void SetState(InteractiveElementBase element, InteractiveElementState state) => element.SetState(state);
}
