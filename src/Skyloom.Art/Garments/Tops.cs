using System.Numerics;
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static System.MathF;
using static Skyloom.Art.Modelling.Fields;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of tops.</summary>
public static class Tops
{
    [Shape]
    public static Model PuffTop(Figure body, float puff = 0.056f)
    {
        Vector3 puffCentre = Vector3.Lerp(Skeleton.Shoulder, Skeleton.Elbow, 0.24f) + V(0, 0.006, 0);
        float Cloth(Vector3 point) => Blend(body.Upper(point) - 0.009f, Orb(Fold(point), puffCentre, puff), 0.01f);
        float Keep(Vector3 point) => Max(Tailor.Neckline(point, 0.07f), Max(Tailor.Hemline(point, 0.82f), Tailor.Cuffs(body, point, 0.1f)));
        return Tailor.Top(body, Cloth, Keep, piping: 0.008f);
    }
}
