/*
 * Makes a skirt from two Flounce layers, a waistband and a bow that move together as a skirt; the
 * undershorts are added after that binding because they already follow the skin.
 */
using Skyloom.Art.Dolls;
using Skyloom.Art.Modelling;
using static Skyloom.Art.Modelling.Sculpt;

namespace Skyloom.Art.Garments;

/// <summary>The shapes of skirts.</summary>
public static class Skirts
{
    [Shape]
    public static Model FrillSkirt(Figure body)
    {
        Model skirt = new Flounce(body, Hem: 0.54f, Radius: 0.225f).Build();
        // This tier emerges 0.85 of the way down and ends 0.04 below the skirt.
        Model frill = new Flounce(body, Hem: 0.5f, Radius: 0.235f) { Folds = 18, FoldDepth = 0.012f, From = 0.85f, Piping = 0 }.Build();
        Model bow = Trimmings.Bow().At(V(0, Figure.WaistHeight, body.WaistRadii.Y + 0.022f), 0.5f);
        return Model.Join(skirt, frill.Accent(), Flounce.Waistband(body), bow.Accent()).FollowAsSkirt() + Tailor.Undershorts(body);
    }
}
