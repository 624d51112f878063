using CorviTeam.FtueSystem;
using CorviTeam.FtueSystem.GameEvents;

namespace CorviTeam.GraphTools.Settings;

/// <summary>Starts or completes a step of the tutorial.</summary>
public sealed class StepsFTUE : AssetEventSetting<FtueStepGameEvent, FtueStep>;
