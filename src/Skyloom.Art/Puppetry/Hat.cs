using System.Collections.Generic;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>Marks headwear that covers the crown, so that the wearer's hair tucks under it.</summary>
public sealed class Hat : Component
{
    private static readonly PerRun<List<SkinnedRenderer>> Worn = new(() => []);

    private SkinnedRenderer? _renderer;

    /// <summary>Whether a hat is shown on the skeleton that this bone begins.</summary>
    public static bool IsOn(Transform? firstBone)
    {
        foreach (SkinnedRenderer hat in Worn.Value)
        {
            if (hat.Enabled && hat.Bones is [{ } bone, ..] && bone == firstBone)
                return true;
        }
        return false;
    }

    protected override void OnEnable()
    {
        _renderer = Get<SkinnedRenderer>();
        if (_renderer is not null)
            Worn.Value.Add(_renderer);
    }

    protected override void OnDisable()
    {
        if (_renderer is not null)
            Worn.Value.Remove(_renderer);
    }
}
