using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace CorviTeam.GameItems;

/// <summary>Refers to a catalogue item by its id, so that the reference can be saved.</summary>
public abstract class GameItemRefBase
{
    // Held weakly: every character that is loaded from the save brings new references, which would otherwise pile up.
    private static readonly PerRun<ConditionalWeakTable<GameItemRefBase, object?>> Created = new(() => []);

    [Serialized, Shorthand] protected string? _data;

    protected GameItemRefBase() => Created.Value.Add(this, null);

    public static IEnumerable<GameItemRefBase> all => Created.Value.Select(entry => entry.Key);

    public string? Id => _data;

    /// <summary>Whether the catalogue has an item of this id and of the right kind.</summary>
    public abstract bool IsIn(GameItemsAsset catalogue);

    public virtual void HandleInit() => Log.Info("Initialized " + _data);
}
