using System.Collections.Generic;
using Skyloom.Engine.Content;
using Skyloom.Engine.Scenes;

namespace CorviTeam.Analytics;

/// <summary>An analytics event: its name and its parameters.</summary>
public class DataAsset : Asset
{
    public string id = "";
    public List<AnalyticParameter> parameters = [];

    /// <summary>A copy whose parameters keep the values that the original's have now.</summary>
    public static DataAsset CreateInstance(DataAsset source) => new()
    {
        id = source.id,
        parameters = source.parameters.ConvertAll(parameter =>
        {
            var copy = parameter.Instantiate();
            copy.SetValue(parameter.GetValue());
            return copy;
        }),
    };
}
