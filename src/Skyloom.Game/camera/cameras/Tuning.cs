using System;
using Skyloom.Engine.Core;

namespace Vestora.CameraSystem.Transformations;

/// <summary>How the camera configurations take a new value.</summary>
internal static class Tuning
{
    public static void Set(ref float stored, float value, Action<float>? changed)
    {
        if (Maths.Approximately(stored, value))
            return;

        stored = value;
        changed?.Invoke(value);
    }
}
