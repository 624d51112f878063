using Skyloom.Art.Painting;

namespace Skyloom.Art.Garments;

/// <summary>Tiles for a garment's mask: wherever they are painted, the cloth takes its trim colour.</summary>
public static class Fabrics
{
    [Painting]
    public static Picture Dots(float radius = 13) => new(128, 128, easel =>
    {
        easel.Circle(32, 32, radius, 0xffffff);
        easel.Circle(96, 96, radius, 0xffffff);
    })
    { Repeats = true };
}
