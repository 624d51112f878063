/*
 * Holds the speaker, text key and typing config that DialogueNode passes on, in that order, when
 * it raises a line.
 */
using CorviTeam.Core;
using Skyloom.Engine.Localisation;

namespace CorviTeam.DialogueSystem;

/// <summary>One line of a scripted dialogue.</summary>
public sealed class Intervention : IConfigurable<Intervention, InterventionConfig, InterventionConfig.DialogueFields>
{
    public DialogueDataAsset speaker = null!;
    public InterventionConfig interventionConfig = null!;
    [TextKey] public string key = "";

    public InterventionConfig Config => interventionConfig;
}
