/*
 * Gives a loaded garment materials of its own, so that a colour or mask set on it stays off other
 * objects made from the same template. OnCreate makes the copies, the handler then sets item,
 * colour and mask, and Dress and Undress switch the mesh between a wearer's skeleton and its own.
 * The setters start from the template's materials and find the matching copies by name. OnDestroy
 * gives back what the object holds: its handler's content, its material copies and its share in
 * baked prints.
 */
using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace CorviTeam.PresetsSystem;

/// <summary>The root of a preset's template: a skinned mesh that can be bound to any character and coloured on its own.</summary>
public class PresetObject : Component
{
    /// <summary>
    /// Put in front of the source's name and not in its place, as the lookup by name needs the old
    /// name to remain inside the new one.
    /// </summary>
    private const string CopyPrefix = "cloned with 'new Material' ";

    [Serialized] private SkinnedRenderer _skinnedMeshRenderer = null!;
    [Serialized] private Transform? _rootBone;
    [Serialized] private Transform[] _bones = [];
    [Serialized] private List<Material> _materialsWithBaseColor = [];
    [Serialized] private List<Material> _materialsWithMask = [];
    [Serialized] private string _maskPropertyName = MaterialManager.MaskProperty;

    private readonly List<Texture> _prints = [];
    private Material[] _ownMaterials = [];

    public SkinnedRenderer skinnedMeshRenderer { get => _skinnedMeshRenderer; set => _skinnedMeshRenderer = value; }
    public Transform[] bones => _bones;
    public PresetGameItem PresetGameItem { get; private set; } = null!;
    public PresetDressHandler? handler { get; set; }

    protected override void OnCreate()
    {
        _ownMaterials = [.. _skinnedMeshRenderer.SharedMaterials.Select(Copy)];
        _skinnedMeshRenderer.SharedMaterials = _ownMaterials;

        // A copy of a worn preset draws with its source's print.
        foreach (var material in _ownMaterials)
        {
            // Share is false for a texture that nobody counts, so _prints holds one entry for each
            // use added here, and OnDestroy releases as many.
            if (material.Has(MaterialManager.StampProperty)
                && material.GetTexture(MaterialManager.StampProperty) is { } print
                && SharedTextures.Share(print))
                _prints.Add(print);
        }
    }

    protected override void OnDestroy()
    {
        // The handler goes back to its pool at once, and may be loading something else by the end of the frame.
        if (handler is not null && handler.Result == this)
            handler.ClearData();
        foreach (var material in _ownMaterials)
            material.Destroy();
        // Release takes off one user: a print with three users stays with two, and only the last
        // release destroys it.
        _prints.ForEach(SharedTextures.Release);
    }

    public void SetGameItem(PresetGameItem item) => PresetGameItem = item;

    /// <summary>Binds the mesh to the bones of the same names in another skeleton.</summary>
    public void Dress(IReadOnlyDictionary<string, Transform> boneMap)
    {
        // The bone array follows the order of the mesh's bone names: the bone found for name 2 has
        // to stand at index 2.
        var names = _skinnedMeshRenderer.Mesh!.Data.BoneNames;
        var mapped = new Transform[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if (!boneMap.TryGetValue(names[i], out var bone))
            {
                Log.Info($"Unable to map bone \"{names[i]}\" to target skeleton.");
                break;
            }
            mapped[i] = bone;
        }

        if (_rootBone is not null && boneMap.TryGetValue(_rootBone.name, out var root))
            _skinnedMeshRenderer.RootBone = root;
        _skinnedMeshRenderer.Bones = mapped;
    }

    /// <summary>
    /// Works after any number of calls to Dress, as that writes only to the renderer and leaves the
    /// serialized root bone and bones alone.
    /// </summary>
    public void Undress()
    {
        _skinnedMeshRenderer.RootBone = _rootBone;
        _skinnedMeshRenderer.Bones = _bones;
    }

    public void Visible(bool visible) => _skinnedMeshRenderer.Enabled = visible;

    public void SetLayer(int layer) => _skinnedMeshRenderer.SceneObject.Layer = layer;

    public void SetColor(ColorGameItem color)
    {
        foreach (var material in Live(_materialsWithBaseColor, MaterialManager.ColorProperty))
            material.SetColour(MaterialManager.ColorProperty, color.ColorValue);
    }

    public void SetColorTexture(Texture? texture)
    {
        foreach (var material in Live(_materialsWithBaseColor, MaterialManager.ColorTextureProperty))
            material.SetTexture(MaterialManager.ColorTextureProperty, texture);
    }

    public void SetMask(Texture mask)
    {
        foreach (var material in Live(_materialsWithMask, _maskPropertyName))
            material.SetTexture(_maskPropertyName, mask);
    }

    /// <summary>
    /// Names match when either contains the other and the first match wins, so no material name on
    /// a mesh should be part of another's. Without a match the argument itself comes back.
    /// </summary>
    public Material GetMaterialFromSkinnedMesh(Material material) =>
        MaterialManager.GetMaterialWithName(_skinnedMeshRenderer.SharedMaterials, material.name) ?? material;

    private static Material Copy(Material source) => new(source) { name = CopyPrefix + source.name };

    /// <summary>
    /// Skips materials that lack the property, so one list can serve both the plain colour and the
    /// colour texture.
    /// </summary>
    private IEnumerable<Material> Live(List<Material> templateMaterials, string property) =>
        templateMaterials.Select(GetMaterialFromSkinnedMesh).Where(material => material.Has(property));
}
