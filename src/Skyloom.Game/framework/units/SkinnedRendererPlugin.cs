using Skyloom.Engine.Animation;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace com.QVX.Units;

/// <summary>Shows and hides a skinned mesh by layer, so that it goes on animating while hidden, and sets its blend shapes.</summary>
public class SkinnedRendererPlugin : UnitPlugin
{
    [Serialized] protected SkinnedRenderer _skinnedMeshRenderer = null!;
    [Serialized] protected Animator? _anim;
    [Serialized] protected bool _visible = true;
    [Serialized] private string _visibleLayer = "Characters";
    [Serialized] private string _invisibleLayer = "Hidden";

    protected int _currentLayer;

    public SkinnedRenderer SkinnedMeshRenderer => _skinnedMeshRenderer;

    public Animator? Anim => _anim;

    public int VisibleLayer => Layers.Named(_visibleLayer);

    public int InvisibleLayer => Layers.Named(_invisibleLayer);

    public static void MoveToLayer(Transform root, int layer)
    {
        root.SceneObject.Layer = layer;
        for (var i = 0; i < root.ChildCount; i++)
            MoveToLayer(root.Children[i], layer);
    }

    public override void Init() => SetVisibleLayers();

    public void SetVisible(bool visible)
    {
        _visible = visible;
        SetVisibleLayers();
    }

    public void SetVisibleLayers()
    {
        _currentLayer = _visible ? VisibleLayer : InvisibleLayer;
        MoveToLayer(_skinnedMeshRenderer.Transform, _currentLayer);
    }

    /// <summary>A shape that the mesh does not have is ignored: bodies differ in the shapes that they offer.</summary>
    public void SetMorphValue(string morphName, float value)
    {
        if (_skinnedMeshRenderer.Mesh?.BlendShapeIndex(morphName) is >= 0 and var index)
            _skinnedMeshRenderer.SetBlendShapeWeight(index, value);
    }

    protected override void OnSetData() { }
}
