/*
 * Resolves a path in two stages: Find walks the object names, then the member is sought on that
 * object or its components. Bind returns a resting value and a write delegate, which Rig keeps in
 * a slot and calls whenever the value changes; Call invokes a method by reflection each time.
 * Transform values are offsets from the pose at binding, while component properties take absolute
 * values, so the moment of binding matters for the former.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Reflection;
using Skyloom.Engine.Core;
using Skyloom.Engine.Scenes;

namespace Skyloom.Engine.Animation;

/// <summary>Turns the paths of clips into delegates on live objects, once, so that playing needs no reflection.</summary>
internal static class PropertyBinder
{
    /// <summary>
    /// Case is ignored so that content may write a member's name in lower case.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public static BoundProperty Bind(SceneObject root, PropertyPath path)
    {
        // The object's own four members come first, and components are searched only when none of
        // those fits.
        var bound = Find(root, path.Object) is { } target ? OfObject(target, path) ?? OfComponents(target, path) : null;
        if (bound is null)
            Log.Warning($"{root.name} has no {path} to animate");
        // A missing target gets a write that does nothing, so the clip's other channels still
        // play.
        return bound ?? new BoundProperty(Vector4.Zero, static _ => { });
    }

    /// <summary>Calls a public operation, which takes nothing or the path's argument.</summary>
    public static void Call(SceneObject root, PropertyPath path)
    {
        Type[] parameters = path.Argument is null ? [] : [typeof(string)];
        var called = false;
        // The array is a snapshot, so a called method may add or remove components without
        // upsetting the loop. Unlike Bind, which settles on one owner, this calls every candidate
        // that has the method.
        foreach (var component in Find(root, path.Object) is { } target ? Candidates(target, path).ToArray() : [])
        {
            if (component.GetType().GetMethod(path.Member, Members, parameters) is not { } method)
                continue;

            called = true;
            try
            {
                method.Invoke(component, path.Argument is null ? null : [path.Argument]);
            }
            catch (TargetInvocationException thrown)
            {
                // Reflection wraps what the method threw; the inner exception is logged and the
                // next component still gets its call.
                Log.Exception(thrown.InnerException ?? thrown);
            }
        }

        if (!called)
            Log.Error($"An animation of {root.name} calls {path}, which does not exist");
    }

    /// <summary>Follows names divided by slashes, each to the nearest object that has it.</summary>
    public static SceneObject? Find(SceneObject root, string path)
    {
        var found = root.Transform;
        // "this" stays where it is, and a name that is not found makes the rest of the path null.
        foreach (var name in path.Split('/'))
            found = name == "this" || found is null ? found : Nearest(found, name);
        return found?.SceneObject;
    }

    private static Transform? Nearest(Transform root, string name)
    {
        // A queue searches level by level, so a child wins over a deeper object of the same name.
        // The root itself is tried last.
        var waiting = new Queue<Transform>(root.Children);
        while (waiting.TryDequeue(out var next))
        {
            if (next.SceneObject.name == name)
                return next;
            foreach (var child in next.Children)
                waiting.Enqueue(child);
        }

        return root.SceneObject.name == name ? root : null;
    }

    /// <summary>
    /// Without a component in the path all of them are candidates. The type name must match in
    /// case, unlike the member.
    /// </summary>
    private static IEnumerable<Component> Candidates(SceneObject target, PropertyPath path) =>
        target.Components.Where(component => path.Component is null || component.GetType().Name == path.Component);

    private static BoundProperty? OfObject(SceneObject target, PropertyPath path)
    {
        var transform = target.Transform;
        // Captured once, so that writes do not add up: bound at height 1, a value of 0.5 writes
        // 1.5 however often it is written.
        var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        return (path.Component, path.Member) switch
        {
            (null, PropertyPath.Position) => new(Vector4.Zero, value => transform.LocalPosition = position + value.AsVector3()),
            (null, PropertyPath.Rotation) =>
                new(Vector4.Zero, value => transform.LocalRotation = rotation * Rotations.Euler(value.AsVector3())),
            (null, PropertyPath.Scale) => new(Vector4.One, value => transform.LocalScale = scale * value.AsVector3()),
            (null, PropertyPath.Active) => Switch(target.IsActive, target.SetActive),
            _ => null,
        };
    }

    private static BoundProperty? OfComponents(SceneObject target, PropertyPath path) => Candidates(target, path)
        .Select(owner => path.Argument is null ? OfProperty(owner, path.Member) : OfNamedValue(owner, path.Member, path.Argument))
        .FirstOrDefault(bound => bound is not null);

    private static BoundProperty? OfProperty(Component component, string member)
    {
        if (component.GetType().GetProperty(member, Members) is not { SetMethod: { } setter } property)
            return null;

        // The type of the current value picks the conversion, and that value becomes the rest.
        // Null or another type is not bound, and the search moves to the next component.
        return property.GetValue(component) switch
        {
            float rest => Through(new Vector4(rest), static value => value.X),
            int rest => Through(new Vector4(rest), static value => (int)MathF.Round(value.X)),
            bool rest => Switch(rest, setter.CreateDelegate<Action<bool>>(component)),
            Vector2 rest => Through(rest.AsVector4(), static value => value.AsVector2()),
            Vector3 rest => Through(rest.AsVector4(), static value => value.AsVector3()),
            Colour rest => Through(rest.ToVector(), static value => new Colour(value.X, value.Y, value.Z, value.W)),
            _ => null,
        };

        BoundProperty Through<T>(Vector4 rest, Func<Vector4, T> convert)
        {
            // The delegate is typed, so a write neither boxes the value nor goes through
            // reflection.
            var set = setter.CreateDelegate<Action<T>>(component);
            return new BoundProperty(rest, value => set(convert(value)));
        }
    }

    private static BoundProperty? OfNamedValue(Component component, string member, string name)
    {
        // A path ending in Float(speed) looks for SetFloat(string, float) and passes "speed" with
        // each value. Nothing is read back, so the rest is taken as 0.
        if (component.GetType().GetMethod("Set" + member, Members, [typeof(string), typeof(float)]) is not { } setter)
            return null;

        var set = setter.CreateDelegate<Action<string, float>>(component);
        return new BoundProperty(Vector4.Zero, value => set(name, value.X));
    }

    /// <summary>
    /// A blend between off and on flips halfway: 0.4 is off, 0.5 is on.
    /// </summary>
    private static BoundProperty Switch(bool rest, Action<bool> set) => new(new Vector4(rest ? 1 : 0), value => set(value.X >= 0.5f));
}
