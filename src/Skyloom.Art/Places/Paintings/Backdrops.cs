using System;
using SkiaSharp;
using Skyloom.Art.Painting;

namespace Skyloom.Art.Places.Paintings;

/// <summary>
/// The studio's backdrops. The origin is the middle of the photo, whose edges are at x ±267 and y ±150; the client stands
/// within x ±50, from y -100 down to her feet at 110.
/// </summary>
public static class Backdrops
{
    [Painting]
    public static Picture Backdrop(Setting setting) =>
        Canvases.Covering(SKRect.Create(-360, -210, 720, 420), 2.4f, 2.4f, PainterOf(setting));

    [Painting]
    public static Picture BackdropThumbnail(Setting setting) =>
        Canvases.Covering(SKRect.Create(-170, -170, 340, 340), 0.6f, 0.6f, PainterOf(setting));

    private static Action<Easel> PainterOf(Setting setting) => setting switch
    {
        Setting.Rainbow => DreamBackdrops.Rainbow,
        Setting.Castle => DreamBackdrops.Castle,
        Setting.Space => DreamBackdrops.Space,
        Setting.Candy => DreamBackdrops.Candy,
        Setting.Underwater => DreamBackdrops.Underwater,
        Setting.Beach => OutingBackdrops.Beach,
        Setting.Meadow => OutingBackdrops.Meadow,
        Setting.Stage => OutingBackdrops.Stage,
        Setting.Snow => OutingBackdrops.Snow,
        Setting.City => OutingBackdrops.City,
        _ => throw new ArgumentOutOfRangeException(nameof(setting)),
    };
}
