namespace Skyloom.Engine.UI;

/// <summary>Sizes its box by a rule.</summary>
public abstract class Fitter : Widget
{
    internal abstract void Fit();
}
