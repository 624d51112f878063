/*
 * Bundles what Populator reads: the list and type from which it draws definitions, the template
 * and character type it spawns with, and the event that switches it.
 */
using com.QVX.Common.CustomGameEvents;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.Core;
using CorviTeam.GameItems;

namespace Vestora.IA;

/// <summary>Whom a populator spawns, and what switches it off.</summary>
public sealed class PopulatorConfiguration : Configuration<Populator, PopulatorConfiguration, PopulatorConfiguration.ConfigurationFields>
{
    public GameCharacter CharTemplate => data.charTemplate;
    /// <summary>
    /// Populator moves its listener when its configuration is swapped, so each configuration can
    /// have an event of its own.
    /// </summary>
    public BoolGameEventHandle TurnOnPopulator => data.turnOnPopulator;

    public sealed class ConfigurationFields : Fields<Populator>
    {
        public BoolGameEventHandle turnOnPopulator = new();
        public GameItemsAsset gameItemsList = null!;
        public GameItemType characterGameItemType = null!;
        public GameCharacter.CharacterType characterType;
        public GameCharacter charTemplate = null!;
    }
}
