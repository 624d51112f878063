/*
 * Stores a finished step's details in parameter assets and then raises the event, so that its
 * listeners read this step's values and not those of the step before. The id arrives as a number,
 * already parsed by AnalyticsBroadcaster.
 */
using CorviTeam.Analytics;
using Skyloom.Engine.Content;

namespace ZAV.Analytics;

/// <summary>Reports a finished step of the tutorial.</summary>
public sealed class ZAVOnBoardingStepFiller : FillParameter
{
    [Serialized] private AnalyticParameter onboarding_category = null!;
    [Serialized] private AnalyticParameter step_id = null!;
    [Serialized] private AnalyticParameter step_name = null!;
    [Serialized] private AnalyticParameter time_spent_sec = null!;

    public void FillParameters(string category, int id, string stepName, float time)
    {
        onboarding_category.SetValue(category);
        step_id.SetValue(id);
        step_name.SetValue(stepName);
        time_spent_sec.SetValue(time);
        SendAnalyticData();
    }
}
