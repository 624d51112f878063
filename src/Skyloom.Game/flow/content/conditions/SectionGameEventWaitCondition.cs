using CorviTeam.GameItems;
using Vestora.Utils;

namespace CorviTeam.GraphTools.Conditions;

/// <summary>Waits for an event about a section of the salon.</summary>
public sealed class SectionGameEventWaitCondition
    : AssetWaitCondition<SectionGameItemGameEvent, SectionGameItemGameEventHandle, SectionGameItem>;
