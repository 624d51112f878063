namespace Skyloom.Engine.Animation;

/// <summary>How a value travels to its next key.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without stopping at each, and never overshoots them.</summary>
    Smooth,
    Linear,
    Step,
    In,
    Out,
    InOut,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}
