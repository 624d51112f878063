using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;

namespace CorviTeam.IndicatorTools;

/// <summary>A target that counts as in view while any of its renderers is drawn, wherever its origin lies.</summary>
public sealed class IndicatorTargetRender : IndicatorTarget
{
    [Serialized] private List<Renderer> renders = [];

    public List<Renderer> GetlistRenders() => renders;
}
