using CorviTeam.Core;

namespace CorviTeam.DialogueSystem;

/// <summary>How a line is typed, and where the player taps to go on.</summary>
public sealed class InterventionConfig : Configuration<Intervention, InterventionConfig, InterventionConfig.DialogueFields>
{
    public DialogueFields.TapsType TapsType => Data.tapsType;

    public float TimeBetweenChar => Data.timeBetweenChar;

    public bool DisableNextDialogue => Data.disableNextDialogue;

    public sealed class DialogueFields : Fields<Intervention>
    {
        public TapsType tapsType;
        public float timeBetweenChar;

        /// <summary>The player may not move on until the event that allows it arrives.</summary>
        public bool disableNextDialogue;

        public enum TapsType
        {
            Full,
            Box,
            Button,
            BoxButton,
            BoxBlock,
        }
    }
}
