using CorviTeam.GraphTools.Settings;

namespace CorviTeam.IndicatorTools;

/// <summary>The indicator kit's own name for the setting that shows or hides a pooled indicator.</summary>
public sealed class IndicatorHandlerSetting : IndicatorProHandlerSetting;
