using System.Collections.Generic;
using System.Linq;
using CorviTeam.StencilsPresetsSystem;
using SkiaSharp;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Vestora.StencilsPresetsSystem;

namespace CorviTeam.PresetsSystem;

/// <summary>A picture of a preset, rendered from the preset itself.</summary>
public sealed class PresetThumbnail : RenderedTexture
{
    [Serialized] private QELPresetGameItem _item = null!;
    [Serialized] private float _yaw;
    [Serialized] private float _pitch;
    [Serialized] private List<MeshBend> _bends = [];

    /// <summary>Keeps the colours of the template's materials, for a picture that its button tints.</summary>
    [Serialized] private bool _uncoloured;

    /// <summary>Further templates to show as they are, such as a head for a hair style to sit on.</summary>
    [Serialized] private List<AssetRef<SceneObject>> _props = [];

    /// <summary>Whether the pieces that are linked to the preset are shown with it.</summary>
    [Serialized] private bool _showsLinked;

    private IEnumerable<QELPresetGameItem> Pieces => _showsLinked ? [_item, .. _item.Linked.OfType<QELPresetGameItem>()] : [_item];

    protected override IEnumerable<IPreparable> Ingredients =>
    [
        .. Pieces.Select(piece => piece.Template).Concat(_props).Select(template => RendererOf(template).Mesh!),
        .. Pieces.Select(piece => piece.MaskTexture?.Target).OfType<Texture>(),
    ];

    protected override Texture Render()
    {
        var temporaries = new List<EngineObject>();
        List<(Mesh, Material[])> parts =
        [
            .. Pieces.Select(piece => (Bent(piece, temporaries), MaterialsOf(piece, temporaries))),
            .. _props.Select(RendererOf).Select(prop => (prop.Mesh!, prop.SharedMaterials)),
        ];
        var picture = MeshPicture.Take(parts, Edge, Edge, _yaw, _pitch);
        temporaries.ForEach(temporary => temporary.Destroy());
        return picture;
    }

    private static MeshRenderer RendererOf(AssetRef<SceneObject> template) => ((SceneObject)template.Target!).Get<MeshRenderer>()!;

    // The wearer's print is baked on the graphics device, at a size that would stall a frame for no gain in so small a picture.
    private Texture PrintOf(StencilsPresetGameItem piece) => Painted(Edge, Edge, canvas =>
    {
        foreach (var placement in piece.stencils.Where(placement => placement.active))
        {
            if (placement.stencil?.Texture2D.Target is not Texture stencil)
                continue;
            var colour = placement.color.ColorValue;
            using var tint = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(colour.R, colour.G, colour.B), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tint };
            using var image = stencil.Pixels.ToImage();
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(Edge * (0.5f + placement.offset.X), Edge * (0.5f - placement.offset.Y));
            canvas.RotateDegrees(-placement.angle);
            canvas.Scale(Edge * placement.size * placement.ratio, Edge * placement.size);
            canvas.DrawImage(image, SKRect.Create(-0.5f, -0.5f, 1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }, TextureFilter.Mipmapped);

    private Mesh Bent(PresetGameItem piece, List<EngineObject> temporaries)
    {
        var mesh = MeshBend.Copy(RendererOf(piece.Template).Mesh!, _bends);
        temporaries.Add(mesh);
        return mesh;
    }

    private Material[] MaterialsOf(QELPresetGameItem piece, List<EngineObject> temporaries)
    {
        Material[] materials = [.. RendererOf(piece.Template).SharedMaterials];
        if (_uncoloured)
            return materials;

        // The first material is the cloth; any other, such as a lens, takes only the trim colour.
        for (var i = 0; i < materials.Length; i++)
        {
            temporaries.Add(materials[i] = new Material(materials[i]));
            if (piece.tunningColor is { } trim)
                materials[i].SetColour(MaterialManager.TrimProperty, trim.ColorValue);
        }
        materials[0].SetColour(MaterialManager.ColorProperty, piece.baseColor.ColorValue);

        // Plain cloth gets a clear mask and print, so that all thumbnails share one shader: compiling another would stall a frame.
        var plain = new Texture(2, 2) { Filter = TextureFilter.Mipmapped, Wrap = TextureWrap.Repeat };
        var print = piece.stencils.Count > 0 ? PrintOf(piece) : new Texture(3, 3) { Filter = TextureFilter.Mipmapped };
        temporaries.AddRange([plain, print]);
        materials[0].SetTexture(MaterialManager.MaskProperty, piece.MaskTexture?.Target as Texture ?? plain);
        materials[0].SetTexture(MaterialManager.StampProperty, print);
        return materials;
    }
}
