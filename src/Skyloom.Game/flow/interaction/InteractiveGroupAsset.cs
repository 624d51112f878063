using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace com.QVX.UIAddons.InteractionConfigHandler;

/// <summary>States for several controls, applied together and in order.</summary>
public sealed class InteractiveGroupAsset : InteractiveElementAsset
{
    [Serialized, Shorthand] private List<InteractiveElementData> _elements = [];

    public IReadOnlyList<InteractiveElementData> Elements => _elements;
}
