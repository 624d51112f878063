using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;

namespace Skyloom.Art.Puppetry;

/// <summary>Tucks a hair style away while its wearer has a <see cref="Hat"/> on.</summary>
public sealed class HairTuck : Component
{
    public const string BlendShape = "Tucked";

    [Serialized, Shorthand] private SkinnedRenderer _hair = null!;

    protected override void OnLateUpdate()
    {
        // A hair style has no other blend shape.
        _hair.SetBlendShapeWeight(0, _hair.Bones is [{ } first, ..] && Hat.IsOn(first) ? 100 : 0);
    }
}
