using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace com.QVX.GPUPerformance;

/// <summary>Weak graphics processors, each with the largest resolution that it may use.</summary>
public sealed class GPUPerformanceAsset : Asset
{
    public List<GPUData> list = [];

    /// <summary>The first row whose model is a part of the name, in any letter case.</summary>
    public GPUData? GetGPUData(string model)
    {
        var device = model.ToLowerInvariant();
        foreach (var row in list)
        {
            var known = row.model.ToLowerInvariant();
            Log.Info($"comparing {device} with {known}");
            if (device.Contains(known))
            {
                Log.Info($"found gpu model {known}");
                return row;
            }
        }

        return null;
    }

    /// <summary>One row: a piece of a processor's name, and its limits in pixels.</summary>
    public sealed class GPUData
    {
        public string model = "";
        public int maxResolutionWidth;
        public int maxResolutionHeight;
    }
}
