using System.Collections.Generic;
using com.QVX.GameEvents;
using CorviTeam.GameItems;

namespace com.QVX.Common.GameEvents;

/// <summary>Names a <see cref="GameItemListGameEvent"/>.</summary>
public sealed class GameItemListGameEventRef : GameEvent1Ref<GameItemListGameEvent, List<GameItem>>;
