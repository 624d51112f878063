/*
 * Holds a shader, the features switched on for it and property values in one dictionary per kind,
 * beside the settings for blending, faces and order. Setters go through one helper that keeps a
 * name in a single dictionary and raises the version. Getters for numbers and colours all read
 * through one vector lookup, which falls back on the declaration that the current features allow.
 * Comparison uses the same lookups, so a value set explicitly to the default equals one left
 * unset.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>A shader with values for its named properties.</summary>
public sealed class Material : GraphicsResource, IPreparable, IContentChecked
{
    public const string MainTexture = "_MainTex";

    [Serialized] private Shader _shader = null!;
    [Serialized] private List<string> _features = [];
    [Serialized] private Dictionary<string, Colour> _colours = [];
    [Serialized] private Dictionary<string, float> _floats = [];
    [Serialized] private Dictionary<string, Vector4> _vectors = [];
    [Serialized] private Dictionary<string, Texture?> _textures = [];

    public Material()
    {
    }

    public Material(Shader shader, params IEnumerable<string> features) => (_shader, _features) = (shader, [.. features]);

    /// <summary>
    /// The copy gets its own feature list and dictionaries, so later sets on either leave the other
    /// alone, but both refer to the same shader and textures. Its version starts from zero.
    /// </summary>
    public Material(Material source)
        : this(source._shader, source._features)
    {
        name = source.name;
        (_colours, _floats) = (new(source._colours), new(source._floats));
        (_vectors, _textures) = (new(source._vectors), new(source._textures));
        (Blend, Outline, TwoSided, Order) = (source.Blend, source.Outline, source.TwoSided, source.Order);
    }

    [Serialized] public BlendMode Blend { get; set; }

    /// <summary>Draws the back faces once more, with OUTLINE defined.</summary>
    [Serialized] public bool Outline { get; set; }

    [Serialized] public bool TwoSided { get; set; }

    /// <summary>Among opaque materials, or among blended ones, a higher order is drawn later whatever the distance.</summary>
    [Serialized] public int Order { get; set; }

    public Shader Shader => _shader;
    public IReadOnlyList<string> Features => _features;

    /// <summary>Rises whenever a property is set.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the shader, with this material's features, declares the property.</summary>
    public bool Has(string property) => Find(property) is not null;

    internal Colour GetColour(string property)
    {
        var value = GetVector(property);
        return new Colour(value.X, value.Y, value.Z, value.W);
    }

    public float GetFloat(string property) => GetVector(property).X;

    /// <summary>The value of a property of any kind but a texture; the shader's default when none was set.</summary>
    public Vector4 GetVector(string property)
    {
        // The order matters only if loaded content holds one name in several dictionaries: a
        // colour then wins over a float, and a float over a vector.
        if (_colours.TryGetValue(property, out var colour))
            return colour.ToVector();
        // The number fills all four components: 0.5 reads as (0.5, 0.5, 0.5, 0.5), and GetFloat
        // takes X back out.
        if (_floats.TryGetValue(property, out var number))
            return new Vector4(number);
        // A property that is neither set nor declared for the current features gives a zero
        // vector.
        return _vectors.TryGetValue(property, out var vector) ? vector : Find(property)?.Default ?? default;
    }

    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public void SetColour(string property, Colour value) => Set(_colours, property, value);

    public void SetFloat(string property, float value) => Set(_floats, property, value);

    public void SetVector(string property, Vector4 value) => Set(_vectors, property, value);

    public void SetTexture(string property, Texture? value) => Set(_textures, property, value);

    /// <summary>Whether the two would look the same if they had the same value for one property.</summary>
    public bool DiffersOnlyIn(string property, Material other) =>
        (_shader, Blend, Outline, TwoSided, Order) == (other._shader, other.Blend, other.Outline, other.TwoSided, other.Order)
        && _features.ToHashSet().SetEquals(other._features)
        && _shader.Source.Properties.Select(declared => declared.Name).Where(key => key != property)
            .All(key => GetVector(key) == other.GetVector(key) && GetTexture(key) == other.GetTexture(key));

    /// <summary>
    /// Completes once every texture has prepared; entries that hold null are skipped.
    /// </summary>
    public Task Prepare() => Task.WhenAll(_textures.Values.OfType<Texture>().Select(texture => texture.Prepare()));

    void IPreparable.Unused()
    {
        foreach (var texture in _textures.Values)
            texture?.DropSparePixels();
    }

    void IContentChecked.Check(ContentCheck check)
    {
        // The loader reports a missing shader.
        if (_shader is null)
            return;

        foreach (var feature in _features.Except(_shader.Source.Features))
            check.Fault($"{_shader.name} has no feature '{feature}'");
        // Names are checked against all declarations, whatever features those need, so a value for
        // a property whose feature is off is no fault.
        foreach (var property in _colours.Keys.Concat(_floats.Keys).Concat(_vectors.Keys).Concat(_textures.Keys))
        {
            if (_shader.Source.Properties.All(declared => declared.Name != property))
                check.Fault($"{_shader.name} has no property '{property}'");
        }
    }

    /// <summary>
    /// The name leaves the other kinds first, because GetVector stops at the first match: after
    /// SetColour and then SetFloat, a colour left behind would hide the float.
    /// </summary>
    private void Set<T>(Dictionary<string, T> values, string property, T value)
    {
        _colours.Remove(property);
        _floats.Remove(property);
        _vectors.Remove(property);
        values[property] = value;
        // Assigning Blend, Outline, TwoSided or Order does not pass through here and leaves the
        // version as it was.
        Version++;
    }

    private ShaderProperty? Find(string property)
    {
        var declared = _shader.Source.Properties;
        for (var i = 0; i < declared.Count; i++)
        {
            // A declaration whose features are missing is passed over and the search goes on, so a
            // later one of the same name can still match.
            if (declared[i].Name == property && HasAll(declared[i].NeededFeatures))
                return declared[i];
        }

        return null;
    }

    /// <summary>
    /// An empty list of needed features passes, which makes such a property available to every
    /// material of the shader.
    /// </summary>
    private bool HasAll(string[] features)
    {
        foreach (var feature in features)
        {
            if (!_features.Contains(feature))
                return false;
        }

        return true;
    }
}
