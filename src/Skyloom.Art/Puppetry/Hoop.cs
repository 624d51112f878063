using System;
using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>Marks a skirt that stands out round the legs, so that its wearer's hands rest on it and do not sink in.</summary>
public sealed class Hoop : Component
{
    private static readonly PerRun<List<Hoop>> Worn = new(() => []);

    /// <summary>How far from her middle the skirt reaches, swing included, at the height of her hands.</summary>
    [Serialized, Shorthand] public float Reach { get; set; }

    private SkinnedRenderer? _renderer;

    /// <summary>The reach of the widest skirt shown on the skeleton that this bone begins, or 0.</summary>
    public static float ReachOn(Transform firstBone)
    {
        float reach = 0;
        foreach (Hoop hoop in Worn.Value)
        {
            if (hoop._renderer is { Enabled: true, Bones: [{ } bone, ..] } && bone == firstBone)
                reach = MathF.Max(reach, hoop.Reach);
        }
        return reach;
    }

    protected override void OnEnable()
    {
        _renderer = Get<SkinnedRenderer>();
        Worn.Value.Add(this);
    }

    protected override void OnDisable() => Worn.Value.Remove(this);
}
