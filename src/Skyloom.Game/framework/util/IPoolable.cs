using System;

namespace Vestora.Utils;

/// <summary>A component that a pool hands out again and again.</summary>
public interface IPoolable
{
    /// <summary>The component invokes this when it deactivates, which returns it to its pool.</summary>
    Action<IPoolable>? OnDeactivation { get; set; }

    void Activate();
}
