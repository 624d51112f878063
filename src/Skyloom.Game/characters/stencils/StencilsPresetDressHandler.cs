/*
 * Adds printing to the load of a preset: RequestContent starts the stencil loads early,
 * LoadStencils bakes them as a step of its own, and Clear drops the print and the loads.
 */
using System;
using System.Collections;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>A preset load with one more step, which bakes the garment's prints.</summary>
public class StencilsPresetDressHandler : PresetDressHandler
{
    [Serialized] private StencilBlitter _blitter = null!;

    protected virtual bool UseCache => true;

    public void LoadStencils() => RunStep(BakePrints());

    public override void Clear()
    {
        _blitter.ClearStencilsMemory();
        base.Clear();
    }

    protected override void RequestContent()
    {
        base.RequestContent();
        if (TargetItem is StencilsPresetGameItem item)
            _blitter.RequestStencils(item.stencils);
    }

    private IEnumerator BakePrints()
    {
        // Without prints the step gets an empty enumerator, which ends at once.
        if (TargetItem is not StencilsPresetGameItem { stencils.Count: > 0 } item)
            return Array.Empty<object>().GetEnumerator();

        // BakePrints is no iterator, so this runs as soon as it is called, and Result must be set
        // by then.
        _blitter.Init(Result!.skinnedMeshRenderer.SharedMaterials, item.GetStencilSize());
        return _blitter.LoadStencils(item.GameItemID, item.stencils, removeAlpha: false, UseCache);
    }
}
