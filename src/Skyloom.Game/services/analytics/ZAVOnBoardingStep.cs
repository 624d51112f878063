using System.Globalization;
using Skyloom.Engine.Content;

namespace ZAV.Analytics;

/// <summary>One step of the tutorial, as analytics know it.</summary>
public sealed class ZAVOnBoardingStep : Asset, IContentChecked
{
    [Serialized] private string step_id = "";
    [Serialized] private string step_name = "";
    [Serialized] private string category = "";

    public string StepId => step_id;

    public string StepName => step_name;

    public string Category => category;

    /// <summary>What the save lists once the step has been reported.</summary>
    public string Key => $"{step_id}.{step_name}";

    public void Check(ContentCheck check)
    {
        if (!int.TryParse(step_id, CultureInfo.InvariantCulture, out _))
            check.Fault($"the step id '{step_id}' is not a whole number");
    }
}
