using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Core;

/// <summary>Shortcuts over references into the catalogue.</summary>
public static class ExtensionMethods
{
    // What is loaded here is held for the run: these are icons and thumbnails, which every list shows again.
    private static readonly PerRun<Dictionary<EngineObject, AssetLoad>> Loads = new(() => new(ReferenceEqualityComparer.Instance));

    public static bool HasContent([NotNullWhen(true)] this AssetRef? reference) => reference is { IsSet: true };

    /// <summary>Calls back with the asset, at once if it is loaded already; with none if it fails to load or is not a T.</summary>
    public static void LoadFromCatalog<T>(this AssetRef? reference, Action<T?> callback) where T : EngineObject
    {
        if (reference?.Target is not T { IsDestroyed: false } target)
        {
            callback(null);
            return;
        }

        if (!Loads.Value.TryGetValue(target, out var load))
            Loads.Value[target] = load = Catalogue.Current.Load(target);

        load.WhenDone(() => callback(load.Succeeded ? target : null));
    }
}
