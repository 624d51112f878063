namespace Skyloom.Engine.UI;

/// <summary>Cuts its children off at the edges of its box.</summary>
public sealed class ClipArea : Widget
{
    internal override bool Clips => Enabled;
}
