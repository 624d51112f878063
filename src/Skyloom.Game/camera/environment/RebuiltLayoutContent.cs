using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;

/// <summary>Lays its box out at once, rather than at the end of the frame.</summary>
public sealed class RebuiltLayoutContent : Component
{
    [Shorthand] private bool _rebuildOnStart;

    protected override void OnStart()
    {
        if (_rebuildOnStart)
            RebuildLayout();
    }

    public void RebuildLayout() => Get<Box>()?.RebuildLayout();
}
