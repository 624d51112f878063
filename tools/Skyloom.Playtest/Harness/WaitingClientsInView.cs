using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using ClientSystem;
using com.QVX.Units;
using Skyloom.Engine.Cameras;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;

namespace Skyloom.Playtest.Harness;

/// <summary>
/// Fails a frame in which a client who shows her bubble is not wholly in the district's view: cut by the screen's edge, behind a
/// prop, or behind another client who waits or her bubble. It looks only once the view has settled, since a view that is still
/// moving in has nobody framed yet.
/// </summary>
public sealed class WaitingClientsInView
{
    private const string DistrictView = "DistrictView";

    // Where the district rig's cart rests, as content/cameras/district.yaml puts it, and where its first zoom in ends.
    private const float RestingZoom = 0.6f;

    // A prop that touches the point, such as a rack that she stands against, does not hide it.
    private const float Tolerance = 0.02f;

    // She stands still, so she is looked at again only once she, the view or those who wait with her have moved.
    private readonly Dictionary<ClientPlugin, (Vector3 Place, CameraPose View, int Crowd)> _seenInView = [];
    private readonly Dictionary<Transform, (Vector3 Position, Quaternion Rotation)> _homes = [];
    private CameraPose _lastPose;
    private string _openScenes = "";

    /// <summary>Runs after every frame of a playthrough.</summary>
    public void Check()
    {
        RememberHomes();
        ForgetTheGone();

        // A cinematic takes the view over without the camera manager's knowledge, and shows the district from its own angle: then
        // the real camera is not where the district's view is.
        if (!CameraManager.Exists || CameraManager.Instance.CurrentVirtualCamera is not { referenceID.name: DistrictView } district
            || World.Current.FindAll<CameraBrain>().FirstOrDefault(brain => brain.IsActiveAndEnabled) is not { IsBlending: false } brain
            || Vector3.Distance(brain.Transform.Position, district.GetVirtualCamera.Transform.Position) > 0.01f || Camera.Main is not { } camera)
            return;

        // What the player has zoomed into, turned or dragged to may well leave somebody out: only the district's own view counts.
        if (!AtHome(district.GetVirtualCamera))
            return;

        var pose = new CameraPose(brain.Transform.Position, brain.Transform.Rotation, camera.FieldOfView);
        var settled = pose == _lastPose;
        _lastPose = pose;
        if (!settled)
            return;

        List<MeshRenderer>? props = null;
        List<(ClientPlugin Client, WaitingFigure Figure)>? figures = null;
        var waiting = ClientManager.Instance.Registered.Where(client => BubbleOf(client) is not null).ToList();

        // A bubble that still pops in is smaller than it will be, both as what must be seen and as what hides.
        if (waiting.Exists(client => BubbleOf(client)!.Transform.LocalScale != Vector3.One))
            return;

        // Where they all stand, in any order; a rare clash of two crowds only leaves her unlooked at until somebody moves again.
        var crowd = waiting.Aggregate(0, (sum, client) => sum + client.Unit.Transform.Position.GetHashCode());
        foreach (var client in waiting)
        {
            var seen = (client.Unit.Transform.Position, pose, crowd);
            if (_seenInView.GetValueOrDefault(client) == seen)
                continue;

            props ??= [.. World.Current.FindAll<MeshRenderer>().Where(renderer => renderer.GetInParents<Unit>() is null)];
            figures ??= [.. waiting.Select(other => (other, WaitingFigure.Of(other.Unit.Transform.Position, BubbleOf(other)!)))];
            var figure = figures.Find(other => other.Client == client).Figure;
            if (Fault(figure, camera, props, figures.FindAll(other => other.Client != client)) is { } fault)
                throw new PlayFailure($"{client.Unit.name}, who waits with a bubble, to be wholly in view, but {fault}");
            _seenInView[client] = seen;
        }
    }

    /// <summary>
    /// Whether the district's rig stands as it does when the district opens: at its resting zoom, and neither turned nor dragged
    /// from where it was first seen.
    /// </summary>
    private bool AtHome(VirtualCamera view)
    {
        if (view.Get<DollyCart>() is not { } cart || MathF.Abs(cart.Position - RestingZoom) > 0.001f)
            return false;

        var rig = cart.Path.Transform;
        var stands = (rig.Position, rig.Rotation);
        if (!_homes.TryGetValue(rig, out var home))
            return false;
        return Vector3.Distance(home.Position, stands.Position) < 0.001f && Quaternion.Dot(home.Rotation, stands.Rotation) > 0.99999f;
    }

    // What it remembers of clients and rigs that are gone would keep whole characters and scenes alive, and the campaign measures
    // the memory of the run.
    private void ForgetTheGone()
    {
        foreach (var client in _seenInView.Keys.Where(client => !client.IsAlive()).ToList())
            _seenInView.Remove(client);
        foreach (var rig in _homes.Keys.Where(rig => !rig.SceneObject.IsAlive()).ToList())
            _homes.Remove(rig);
    }

    // A rig's home is where it stands in the frame in which its scene opens, before anybody can have dragged it.
    private void RememberHomes()
    {
        var open = string.Join('|', SceneLoader.Current.Scenes.Select(scene => scene.Name));
        if (open == _openScenes)
            return;

        _openScenes = open;
        foreach (var cart in World.Current.FindAll<DollyCart>(includeInactive: true))
        {
            var rig = cart.Path.Transform;
            _homes.TryAdd(rig, (rig.Position, rig.Rotation));
        }
    }

    /// <summary>The cloud of her bubble, when it shows.</summary>
    private static SceneObject? BubbleOf(ClientPlugin client) =>
        client.Transform.Find("Bubble/Cloud")?.SceneObject is { IsActiveInHierarchy: true } cloud ? cloud : null;

    private static string? Fault(WaitingFigure figure, Camera camera, List<MeshRenderer> props, List<(ClientPlugin Client, WaitingFigure Figure)> others)
    {
        var eye = camera.Transform.Position;
        foreach (var (point, ofBubble) in figure.Points(camera.Transform.Right))
        {
            var what = ofBubble ? "her bubble" : "she";
            var seen = camera.WorldToViewport(point);
            if (seen.Z <= 0 || seen.X < 0 || seen.X > 1 || seen.Y < 0 || seen.Y > 1)
                return $"{what} is cut by the screen's edge at {Rounded(point)}";
            if (PropBetween(eye, point, props) is { } prop)
                return $"{what} is behind {prop} at {Rounded(point)}";
            foreach (var (other, before) in others)
            {
                if (before.Hides(eye, point) is { } part)
                    return $"{what} is behind the {part} of {other.Unit.name}, who waits at {Rounded(before.Feet)}, at {Rounded(point)}";
            }
        }

        return null;
    }

    /// <summary>The name of a prop that the line from the eye to the point passes through before it gets there.</summary>
    private static string? PropBetween(Vector3 eye, Vector3 point, List<MeshRenderer> props)
    {
        var (direction, length) = (Vector3.Normalize(point - eye), Vector3.Distance(eye, point) - Tolerance);
        foreach (var renderer in props)
        {
            if (renderer is not { IsVisible: true, Mesh: { } mesh } || !Crosses(renderer.Bounds, eye, direction, length))
                continue;

            var toWorld = renderer.Transform.LocalToWorld;
            var positions = mesh.Data.Positions;
            foreach (var triangles in mesh.Data.SubMeshes)
            {
                for (var i = 0; i + 2 < triangles.Length; i += 3)
                {
                    var (a, b, c) = (Vector3.Transform(positions[triangles[i]], toWorld), Vector3.Transform(positions[triangles[i + 1]], toWorld),
                        Vector3.Transform(positions[triangles[i + 2]], toWorld));
                    if (Hit(eye, direction, a, b, c) is { } distance && distance < length)
                        return renderer.SceneObject.name;
                }
            }
        }

        return null;
    }

    private static bool Crosses(Bounds bounds, Vector3 eye, Vector3 direction, float length)
    {
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (eye[axis], direction[axis], bounds.Min[axis], bounds.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }

            var (near, far) = ((low - start) / step, (high - start) / step);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }

        return true;
    }

    // Both faces count: a painted sheet of a prop is seen from either side.
    private static float? Hit(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;

        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        if (u < 0 || v < 0 || u + v > 1)
            return null;

        var distance = Vector3.Dot(ac, q) / determinant;
        return distance > 0 ? distance : null;
    }

    private static string Rounded(Vector3 point) => $"({point.X:0.0}, {point.Y:0.0}, {point.Z:0.0})";
}
