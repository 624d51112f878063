using System;
using System.Linq;
using Skyloom.Engine.Core;
using Skyloom.Engine.Input;
using Skyloom.Engine.Scenes;

namespace Vestora.UI;

/// <summary>Sets up the gesture controllers below it, and says which controls let gestures through to the scene.</summary>
public sealed class InputSystem : Component
{
    protected override void OnEnable() => Log.Info("onEnable");

    protected override void OnStart()
    {
        var controllers = GetAllInChildren<GestureControllerBase>().Order().ToList();

        // Every recogniser must exist before any is linked to another.
        controllers.ForEach(controller => controller.CreateGesture());
        controllers.ForEach(controller => controller.InitGesture());
        World.Current.System<GestureHub>().CaptureHandler = CaptureGestureHandler;
    }

    protected override void OnDisable() => Log.Info("onDisable");

    /// <summary>Whether the object keeps gestures from the scene; null leaves that to the usual rule.</summary>
    public static bool? CaptureGestureHandler(SceneObject target)
    {
        if (target.name.StartsWith("PassThrough", StringComparison.Ordinal))
            return false;
        return target.name.StartsWith("NoPass", StringComparison.Ordinal) ? true : null;
    }
}
