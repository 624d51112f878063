/*
 * Turns stencil placements into one texture and shows it on the materials that have the stamp
 * property. Init must first give the materials and the size. LoadStencils, run as a routine, then
 * resolves the tints and tries the cached file; failing that, it waits for the pictures, draws
 * them in list order, shows the print and saves it. _latestBake numbers the bakes, so that a
 * waiting one stops when a newer one starts or the memory is cleared. Subclasses change the tints
 * through ResolveColor.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using CorviTeam.Core;
using CorviTeam.PresetsSystem;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using ZAV.Common;

namespace CorviTeam.StencilsPresetsSystem;

/// <summary>Bakes a list of stencils into one print, keeps it as a file, and puts it on a renderer's materials.</summary>
public class StencilBlitter : Component
{
    private const string CacheFolder = "PresetsCache";

    [Serialized] private Material? _removeAlphaMat;
    [Serialized] private Material _blitMat = null!;
    [Serialized] private int _sourceSize = 1024;
    [Serialized] private string stampTextureParameter = MaterialManager.StampProperty;
    [Serialized] private Texture? clearTexture;

    /// <summary>
    /// Each stencil is loaded once, and its load is held until ClearStencilsMemory, so later bakes
    /// can use it again.
    /// </summary>
    private readonly Dictionary<StencilGameItem, AssetLoad<Texture>> stencilsLoadedByStencil = [];
    private List<Material> _materialsWithStamps = [];
    private int _size;
    private int _latestBake;

    /// <summary>The print that is on the materials.</summary>
    public Texture? stencilsTexture { get; private set; }

    protected virtual string GetCachePath => "";

    protected override void OnDestroy() => ClearStencilsMemory();

    public static string CacheFile(string printName) => GameConfigAsset.GetStoredDataFolder($"{CacheFolder}/{printName}.png");

    /// <summary>The materials must be the renderer's own copies.</summary>
    public void Init(IEnumerable<Material> materials, int size)
    {
        // Materials without the stamp property are dropped; if none is left, LoadStencils ends
        // without baking.
        _materialsWithStamps = [.. materials.Where(material => material.Has(stampTextureParameter))];
        _size = size;
    }

    /// <summary>Starts loading the stencils, so that a bake finds them ready.</summary>
    public void RequestStencils(IEnumerable<StencilsPresetGameItem.StencilInfo> placements)
    {
        foreach (var placement in placements)
        {
            if (placement is { active: true, stencil: { } stencil } && !stencilsLoadedByStencil.ContainsKey(stencil))
                stencilsLoadedByStencil[stencil] = stencil.Texture2D.Load();
        }
    }

    /// <summary>Bakes the print, or reads it from its file. A later call supersedes one that is still waiting.</summary>
    public IEnumerator LoadStencils(string printName, List<StencilsPresetGameItem.StencilInfo> placements, bool removeAlpha, bool useCache)
    {
        // Counted up before any early exit, so that even a call that bakes nothing stops an older
        // one. If bake 1 is waiting when bake 2 starts, it finds _latestBake at 2 and quits
        // without showing its print.
        var bake = ++_latestBake;
        if (_materialsWithStamps.Count == 0)
            yield break;

        // The tints have to be resolved before the path is made, because the file's name depends
        // on them.
        var stamps = Stamps(printName, placements);
        var path = CacheFile(printName + WearerSuffix(stamps));
        var cache = TextureCache.Instance;
        if (useCache && cache.UseCache && cache.IsCached(path) && cache.GetTexture(path).result is { } stored)
        {
            Show(stored, "cached " + printName);
            yield break;
        }

        RequestStencils(placements);
        while (bake == _latestBake && stencilsLoadedByStencil.Values.Any(load => !load.IsDone))
            yield return null;
        // Tested again because the loop ends both when the loads are done and when the bake has
        // been superseded.
        if (bake != _latestBake)
            yield break;

        var print = GetNewTexture(stamps, removeAlpha);
        Show(print, "stencilblitter procedural " + printName);
        // Saved whatever useCache says; in this method that flag only decides whether the file is
        // read.
        cache.SaveCached(path, print);
    }

    public void ClearStencilsMemory()
    {
        // Ends a bake that is still waiting, which would otherwise go on to look up loads that are
        // cleared below.
        _latestBake++;
        SharedTextures.Release(stencilsTexture);
        stencilsTexture = null;
        foreach (var load in stencilsLoadedByStencil.Values)
            load.Release();
        stencilsLoadedByStencil.Clear();
    }

    public void SetTextureInMaterials(Texture? texture)
    {
        foreach (var material in _materialsWithStamps)
            material.SetTexture(stampTextureParameter, texture);
    }

    protected virtual ColorGameItem ResolveColor(ColorGameItem source) => source;

    // A print that takes one of its wearer's colours is filed by what it shows, so that nobody is served another's.
    private static string WearerSuffix(List<Stamp> stamps)
    {
        if (stamps.TrueForAll(stamp => stamp.Tint == stamp.Placement.color))
            return "";
        var contents = string.Join(' ', stamps.Select(stamp => $"{stamp.Placement.stencil!.name}:{stamp.Tint.name}"));
        // The first 4 bytes of the hash give 8 hex digits. The same stencils in the same tints and
        // order lead to the same suffix.
        return "_" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(contents)), 0, 4);
    }

    /// <summary>
    /// Keeps the active placements that have a stencil, in order. An active one without a stencil
    /// is logged and left out; an inactive one is passed over silently.
    /// </summary>
    private List<Stamp> Stamps(string printName, List<StencilsPresetGameItem.StencilInfo> placements)
    {
        var stamps = new List<Stamp>();
        for (var i = 0; i < placements.Count; i++)
        {
            if (placements[i] is { active: true, stencil: null })
                Log.Error($"Error loading stencil idx {i} in preset {printName}");
            else if (placements[i].active)
                stamps.Add(new Stamp(placements[i], ResolveColor(placements[i].color)));
        }
        return stamps;
    }

    private Texture GetNewTexture(List<Stamp> stamps, bool removeAlpha)
    {
        var canvas = new RenderTexture(_sourceSize, _sourceSize);
        StampAll(canvas, stamps);
        if (removeAlpha && _removeAlphaMat is not null)
        {
            var opaque = new RenderTexture(_sourceSize, _sourceSize);
            opaque.CopyFrom(canvas, _removeAlphaMat);
            canvas.Destroy();
            canvas = opaque;
        }

        var print = canvas.ReadAndDestroy();
        // The print is drawn at _sourceSize and only ever shrunk. With the default of 1024, a size
        // of 128 is resized, while 1024 or more leaves the print at 1024.
        if (_size < _sourceSize)
            print.Resize(_size, _size);
        return print;
    }

    private void StampAll(RenderTexture canvas, List<Stamp> stamps)
    {
        canvas.Clear(default);
        if (clearTexture is not null)
            canvas.CopyFrom(clearTexture);

        // Works on a copy, so that the placement and tint of each stamp do not alter _blitMat.
        var brush = new Material(_blitMat);
        foreach (var (placement, tint) in stamps)
        {
            // The key exists because RequestStencils picks placements by the same test as Stamps.
            // A load that gave no picture is skipped, and the other stamps are still drawn.
            if (stencilsLoadedByStencil[placement.stencil!].Result is not { } picture)
                continue;
            Place(brush, placement);
            MaterialManager.Tint(brush, tint.Loaded(GetCachePath));
            canvas.CopyFrom(picture, brush);
        }
        brush.Destroy();
    }

    /// <summary>Tells a blit material where on the canvas its next picture goes.</summary>
    public static void Place(Material brush, StencilsPresetGameItem.StencilInfo placement)
    {
        brush.SetFloat("_TexScale", placement.size);
        brush.SetFloat("_TexRatio", placement.ratio);
        brush.SetFloat("_Theta", placement.angle);
        brush.SetFloat("_movex", placement.offset.X);
        brush.SetFloat("_movey", placement.offset.Y);
    }

    private void Show(Texture print, string printName)
    {
        print.name = printName;
        print.Filter = TextureFilter.Mipmapped;
        // The new print is owned and on the materials before the old one is released, so the
        // materials do not point at a released texture in between.
        SharedTextures.Own(print);
        SetTextureInMaterials(print);
        SharedTextures.Release(stencilsTexture);
        stencilsTexture = print;
    }

    private readonly record struct Stamp(StencilsPresetGameItem.StencilInfo Placement, ColorGameItem Tint);
}
