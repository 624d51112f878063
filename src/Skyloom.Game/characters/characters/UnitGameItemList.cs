using com.QVX.Common;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>The units in play, by their catalogue items.</summary>
public sealed class UnitGameItemList : SingletonRegisterer<UnitGameItemList, UnitRegistrablePlugin, UnitGameItem>;
