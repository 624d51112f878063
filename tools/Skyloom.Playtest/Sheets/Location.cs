using System.Collections.Generic;
using System.Numerics;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;
using Vestora.Character;

namespace Skyloom.Playtest.Sheets;

/// <summary>Sets up one place at a time, with people in it, and photographs it.</summary>
public sealed class Location(Player player)
{
    private readonly Fitting _fitting = new(player);
    private readonly Camera _camera = new SceneObject("Location camera").Add(new Camera { Background = Colour.FromRgb(0xff00ff) });
    private readonly List<SceneObject> _onSet = [];

    public SceneObject Build(string template)
    {
        _onSet.ForEach(thing => thing.Destroy());
        _onSet.Clear();
        _onSet.Add(Catalogue.Current.Find<SceneObject>(template)!.Instantiate());
        return _onSet[0];
    }

    public void Place(string who, Vector3 position, Quaternion rotation)
    {
        var character = _fitting.BringOn(Catalogue.Current.Find<QELCharacterGameItem>(who)!);
        (character.Transform.Position, character.Transform.Rotation) = (position, rotation);
        _onSet.Add(character.SceneObject);

        // Her skin's print arrives after her clothes.
        player.WaitFrames(12);
    }

    /// <summary>Shows what the first so many levels of a district bring.</summary>
    public void Reach(int level)
    {
        foreach (var gate in _onSet[0].GetAllInChildren<GameItemActivation>(includeInactive: true))
        {
            if (gate.name[^1] - '0' <= level && !gate.SceneObject.IsActiveInHierarchy)
                gate.Refresh(forceAvailable: true);
        }
        player.WaitFrames(1);
    }

    /// <summary>As a window of that size would show it. Wherever there is nothing, the picture is magenta.</summary>
    public PixelBuffer Photograph(Vector3 from, Vector3 at, int width = 960, int height = 540)
    {
        var halfHeight = float.Tan(float.DegreesToRadians(13)) * float.Max(1, 16f / 9 * height / width);
        _camera.FieldOfView = 2 * float.RadiansToDegrees(float.Atan(halfHeight));
        _camera.Transform.Position = from;
        _camera.Transform.LookAt(at);
        var picture = _camera.Capture(width, height, keepAlpha: false);
        picture.Destroy();
        return picture.Pixels;
    }
}
